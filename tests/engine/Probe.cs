/*
 * Turns a component's lifecycle callbacks into short words, which Note first adds to the caller's
 * list, if there is one, and then looks up in On to run a test's action.
 */
namespace Engine.Tests;

/// <summary>Writes down each call that it gets, and may do something in one of them.</summary>
internal sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    /// <summary>
    /// No list is passed, so such a probe records nothing and acts only through On.
    /// </summary>
    public static Probe Spawn() => new SceneObject("Probe").Spawn().Add(new Probe());

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        calls?.Add($"{name} {call}");
        // A word without an action is passed over. The lookup is over before the action runs, so
        // an action may change On.
        On.GetValueOrDefault(call)?.Invoke();
    }
}
