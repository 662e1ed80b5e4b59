using OVCore.UI;

namespace Vialbloom.Content;

/// <summary>The canvas that screens and pop-ups are put on: the safe area of an outer one, which sets the scale.</summary>
public static class RootCanvas
{
    /// <summary>The size that everything on a canvas is laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <param name="takesOver">At its first frame it becomes the kit's root canvas, in place of the one before.</param>
    /// <returns>The outer canvas's object, for the scene's list.</returns>
    public static SceneObject Build(string name, out Canvas canvas, bool takesOver, int sortingOrder = 0)
    {
        return new SceneObject($"{name}Scaler", new CanvasRect(), NewCanvas(),
            new SceneObject(name, CanvasRect.Filling(), NewCanvas().As(out canvas),
                new OrvaneCanvas { m_canvas = canvas, m_overrideCanvas = takesOver }));

        Canvas NewCanvas() => new() { ReferenceSize = ReferenceSize, SortingOrder = sortingOrder };
    }
}
