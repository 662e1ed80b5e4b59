using OVCore.Utils;

namespace OVUserInterface;

/// <summary>
/// Keeps screens on a stack under a canvas, which must be set first. The top screen is shown, and one that leaves the
/// stack is destroyed within the call. With <c>pushBehind</c>, the new top screen is drawn behind the one before it.
/// </summary>
public sealed class ScreenManager : MonoSingleton<ScreenManager>
{
    private readonly Stack<Screen> m_screenStack = new();
    private readonly Queue<Screen> m_screensToDestory = new();
    private Canvas m_canvas = null!;

    /// <summary>The outermost canvas around <see cref="m_canvas"/>, which sets its scale.</summary>
    private Canvas? m_canvasScaler;

    public void SetRootCanvas(Canvas canvas) => (m_canvas, m_canvasScaler) = (canvas, Canvas.Of(canvas.Transform));

    public Canvas GetCanvas() => m_canvas;

    /// <summary>The size that the canvas is laid out for.</summary>
    public Vector2 GetCanvasRefResolution() => m_canvasScaler?.ReferenceSize ?? Display.Size;

    public Vector2 GetCanvasResolution() => m_canvas.Rect.Size;

    public Stack<Screen> GetScreenStack() => m_screenStack;

    public int GetScreenStackCount() => m_screenStack.Count;

    public Screen? GetCurrentScreen() => m_screenStack.TryPeek(out var top) ? top : null;

    public Template GetScreenModel(string resourcePath) =>
        Resources.Load<Template>(resourcePath) ?? throw new ArgumentException($"There is no screen at \"{resourcePath}\".");

    public Screen PushScreen(string resourcePath, bool pushBehind = false, bool disablePreviousScreen = true) =>
        PushScreen(GetScreenModel(resourcePath), pushBehind, disablePreviousScreen);

    public Screen PushScreen(Template model, bool pushBehind = false, bool disablePreviousScreen = true) =>
        Open(model, leaving: 0, pushBehind, disablePreviousScreen);

    public Screen ReplaceScreen(string resourcePath, bool pushBehind = false) =>
        ReplaceScreen(GetScreenModel(resourcePath), pushBehind);

    public Screen ReplaceScreen(Template model, bool pushBehind = false) => Open(model, leaving: 1, pushBehind);

    public Screen ReplaceAllScreens(string resourcePath) => ReplaceScreenAtStackLevel(resourcePath, 0);

    public Screen ReplaceAllScreens(Template model) => ReplaceScreenAtStackLevel(model, 0);

    public Screen ReplaceScreenAtStackLevel(string resourcePath, int stackLevel) =>
        ReplaceScreenAtStackLevel(GetScreenModel(resourcePath), stackLevel);

    /// <summary>Keeps the lowest <paramref name="stackLevel"/> screens and puts the new one on top of them.</summary>
    public Screen ReplaceScreenAtStackLevel(Template model, int stackLevel) => Open(model, m_screenStack.Count - stackLevel);

    /// <returns>The screen that is now on top.</returns>
    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public Screen? PopScreen()
    {
        var popped = m_screenStack.Pop();
        var top = GetCurrentScreen();
        m_screensToDestory.Enqueue(popped);
        Swap(popped, top, disablePreviousScreen: true);
        return top;
    }

    private Screen Open(Template model, int leaving, bool pushBehind = false, bool disablePreviousScreen = true)
    {
        var screen = model.Spawn(m_canvas.Transform).Require<Screen>();
        var previous = GetCurrentScreen();
        if (pushBehind && previous.Exists())
            screen.Transform.SiblingIndex = previous.Transform.SiblingIndex;

        for (int i = 0; i < leaving && m_screenStack.TryPop(out var left); i++)
            m_screensToDestory.Enqueue(left);
        m_screenStack.Push(screen);
        Swap(previous, screen, disablePreviousScreen);
        return screen;
    }

    private void Swap(Screen? previous, Screen? next, bool disablePreviousScreen)
    {
        previous?.SceneObject.Active = !disablePreviousScreen;
        next?.SceneObject.Active = true;
        while (m_screensToDestory.TryDequeue(out var left))
            left.SceneObject.DestroyNow();
    }
}
