namespace Engine;

public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>What the mouse or a finger did at a screen point. The mouse and the first finger have id 0.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, int Id = 0);

/// <summary>The mouse, or the first finger, as it stands in this frame.</summary>
public static class Pointer
{
    private static readonly PerRun<State> s_state = new(() => new State());

    /// <summary>In pixels from the bottom left of the picture.</summary>
    public static Vector2 Position => s_state.Value.Position;

    public static bool IsDown => s_state.Value.IsDown;

    /// <summary>It went down in this frame. A quick click is both pressed and released in one frame.</summary>
    public static bool WasPressed => s_state.Value.WasPressed;

    public static bool WasReleased => s_state.Value.WasReleased;

    /// <summary>The host reports each event here; the coming frames take them in order.</summary>
    public static void Report(PointerEvent pointerEvent) => s_state.Value.Waiting.Enqueue(pointerEvent);

    internal static void BeginFrame()
    {
        var state = s_state.Value;
        state.WasPressed = state.WasReleased = false;
        while (state.Waiting.TryPeek(out var next) && !state.MustWaitAFrame(next))
        {
            state.Waiting.Dequeue();
            if (next.Id == 0)
                state.Apply(next);
            Guard.Call(next, PointerRouter.Route);
        }
    }

    private sealed class State
    {
        public readonly Queue<PointerEvent> Waiting = new();
        public Vector2 Position;
        public bool IsDown, WasPressed, WasReleased;

        /// <summary>A frame shows one position, so it ends where a press or release would be lost or misplaced.</summary>
        public bool MustWaitAFrame(PointerEvent next) => next.Id == 0 && (WasReleased || (WasPressed && next.Position != Position));

        public void Apply(PointerEvent next)
        {
            Position = next.Position;
            if (next.Action == PointerAction.Press)
                IsDown = WasPressed = true;
            else if (next.Action == PointerAction.Release && IsDown)
                (IsDown, WasReleased) = (false, true);
        }
    }
}
