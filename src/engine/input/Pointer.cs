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

    /// <summary>It went down in this frame. A quick click is both pressed and released in one frame.</summary>
    public static bool WasPressed => StateOf(0).WasPressed;

    public static bool WasReleased => StateOf(0).WasReleased;

    /// <summary>How any pointer stands in this frame.</summary>
    public static (bool IsDown, bool WasPressed, bool WasReleased) StateOf(int id) =>
        (s_state.Value.Down.Contains(id), s_state.Value.Pressed.Contains(id), s_state.Value.Released.Contains(id));

    /// <summary>While true, the host shows no mouse cursor over the picture.</summary>
    public static bool HidesCursor
    {
        get => s_state.Value.HidesCursor;
        set => s_state.Value.HidesCursor = value;
    }

    /// <summary>The host reports each event here; the coming frames take them in order.</summary>
    public static void Report(PointerEvent pointerEvent) => s_state.Value.Waiting.Enqueue(pointerEvent);

    internal static void BeginFrame()
    {
        var state = s_state.Value;
        state.Pressed.Clear();
        state.Released.Clear();
        while (state.Waiting.TryPeek(out var next) && !state.MustWaitAFrame(next))
        {
            state.Waiting.Dequeue();
            state.Apply(next);
            Guard.Call(next, PointerRouter.Route);
        }
    }

    private sealed class State
    {
        public readonly Queue<PointerEvent> Waiting = new();
        public readonly HashSet<int> Down = [], Pressed = [], Released = [];
        public Vector2 Position;
        public bool HidesCursor;

        /// <summary>A frame shows one position, so it ends where a press or release would be lost or misplaced.</summary>
        public bool MustWaitAFrame(PointerEvent next) =>
            next.Id == 0 && (WasReleased || (WasPressed && next.Position != Position));

        public void Apply(PointerEvent next)
        {
            if (next.Id == 0)
                Position = next.Position;
            if (next.Action == PointerAction.Press)
            {
                Down.Add(next.Id);
                Pressed.Add(next.Id);
            }
            else if (next.Action == PointerAction.Release && Down.Remove(next.Id))
            {
                Released.Add(next.Id);
            }
        }
    }
}
