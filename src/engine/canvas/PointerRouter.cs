namespace Engine;

/// <summary>The topmost graphic takes a press, and hands it to the nearest object at or above it that has handlers.</summary>
public static class PointerRouter
{
    private static readonly PerRun<Dictionary<int, SceneObject>> s_holders = new(() => []);
    private static readonly PerRun<SceneObject?> s_selected = new();

    /// <summary>The object that was handed the latest press; null when that press found none.</summary>
    public static SceneObject? Selected => s_selected.Value.Exists() ? s_selected.Value : null;

    internal static void Route(PointerEvent pointer)
    {
        var holders = s_holders.Value;
        if (pointer.Action == PointerAction.Move)
        {
            Tell(holders.GetValueOrDefault(pointer.Id), pointer, static (handler, pointer) => handler.OnPointerDrag(pointer));
            return;
        }

        holders.Remove(pointer.Id, out var holder);
        Tell(holder, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        var target = TargetAt(pointer.Position);
        if (pointer.Action == PointerAction.Press)
        {
            s_selected.Value = target;
            if (target is not null)
                holders[pointer.Id] = target;
            Tell(target, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        }
        else if (target == holder)
        {
            Tell(holder, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private static SceneObject? TargetAt(Vector2 screenPoint) =>
        (Canvas.GraphicAt(screenPoint)?.SceneObject.GetAbove<IPointerHandler>() as Component)?.SceneObject;

    private static void Tell(SceneObject? target, PointerEvent pointer, Action<IPointerHandler, PointerEvent> call) =>
        target?.Tell(pointer, call);
}
