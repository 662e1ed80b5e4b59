/*
 * Keeps a list of running components for each recurring call and walks it when Run reaches that
 * phase of the frame. Component.SetRunning adds and removes members as components switch on and
 * off, even in the middle of a walk. Pause, focus and quit bypass these lists and go through the
 * components found in the scenes. Destruction asked for during a frame waits in a queue until Run
 * has it finished.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Makes the recurring calls on the running components, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly PerRun<Lifecycle> s_current = new(() => new Lifecycle());
    /// <summary>
    /// Outlives the run, since the answer depends on the component's type and the method name
    /// alone.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), bool> s_overrides = new();

    private readonly Queue<Component> m_awaitingFirstFrame = new();
    private readonly Queue<ScenePart> m_doomed = new();
    private readonly Phase m_fixedStep = new(nameof(Component.OnFixedStep), static component => component.OnFixedStep());
    private readonly Phase m_frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly Phase m_lateFrame = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public static Lifecycle Current => s_current.Value;

    public void Add(Component component)
    {
        // A component switched off and on before its first frame is queued twice; Call skips the
        // second entry.
        if (!component.HadFirstFrame)
            m_awaitingFirstFrame.Enqueue(component);
        foreach (var phase in (ReadOnlySpan<Phase>)[m_fixedStep, m_frame, m_lateFrame])
        {
            if (phase.Concerns(component))
                phase.Members.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var phase in (ReadOnlySpan<Phase>)[m_fixedStep, m_frame, m_lateFrame])
        {
            if (phase.Concerns(component))
                phase.Members.Remove(component);
        }
    }

    public void FixedStep() => Call(m_fixedStep);

    public void Frame() => Call(m_frame);

    public void LateFrame() => Call(m_lateFrame);

    public void Pause(bool paused) => Announce(component => component.OnPause(paused));

    public void Focus(bool hasFocus) => Announce(component => component.OnFocus(hasFocus));

    public void Quit() => Announce(component => component.OnQuit());

    public void DestroyLater(ScenePart part) => m_doomed.Enqueue(part);

    public void FinishDestructions()
    {
        // Parts queued by a destruction under way are destroyed in this same loop.
        while (m_doomed.TryDequeue(out var part))
            part.DestroyNow();
    }

    private void Call(Phase phase)
    {
        // Drained before each phase, so a component enabled during OnFrame has its first frame
        // before OnLateFrame.
        while (m_awaitingFirstFrame.TryDequeue(out var component))
        {
            // One that is disabled by now loses its place, and Add queues it again when it is
            // re-enabled.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            // Set before the call, so that an OnFirstFrame that throws is not repeated.
            component.HadFirstFrame = true;
            Guard.Call(component, static component => component.OnFirstFrame());
        }
        foreach (var component in phase.Members)
            Guard.Call(component, phase.Call);
    }

    private static void Announce(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Call(component, call);
        }
    }

    /// <summary>One recurring call. Only components that override it are members, since most have no use for it.</summary>
    private sealed record Phase(string Method, Action<Component> Call)
    {
        public LiveList<Component> Members { get; } = new();

        public bool Concerns(Component component) => s_overrides.GetOrAdd((component.GetType(), Method), Overrides);

        private static bool Overrides((Type Type, string Method) key)
        {
            // The lookup yields the most derived override, so Component is the declaring type only
            // when nothing overrides the method.
            var method = key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            return method.DeclaringType != typeof(Component);
        }
    }
}
