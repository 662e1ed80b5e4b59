namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its calls come in this order: created, enabled, first
/// frame, then in each frame fixed steps, frame and late frame, and at last disabled and destroyed.
/// </summary>
public abstract partial class Component : ScenePart
{
    private bool m_enabled = true;
    private bool m_wasCreated;
    private bool m_isBeingCreated;
    private Action? m_stopListening;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no per-frame calls; its sequences go on.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public override void DestroyNow()
    {
        if (IsDestroyed || this is Transform)
            return;
        End();
        SceneObject.Forget(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active in a scene, with all the template's values in place.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Runs before the first per-frame call, after every object of the same scene was created.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame's sequences, tweens and animation, before it is drawn.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Runs when the object, or one above it, has been given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Subscribes to a signal until this component is destroyed.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        if (IsDestroyed)
            return;
        signal.Add(handler);
        m_stopListening += () => signal.Remove(handler);
    }

    /// <summary>Makes the calls that are due now that the component or its object was switched on or off.</summary>
    internal void Refresh()
    {
        if (SceneObject.IsActiveInScene && !m_wasCreated && !IsDestroyed)
        {
            m_wasCreated = true;
            m_isBeingCreated = true;
            Guard.Call(this, static component => component.OnCreated());
            m_isBeingCreated = false;
        }
        if (!SceneObject.IsActiveInScene)
            StopSequences();

        // A component that flips its own switches while it is created is enabled only afterwards.
        SetRunning(m_enabled && SceneObject.IsActiveInScene && !IsDestroyed && !m_isBeingCreated);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetRunning(false);
        StopSequences();
        if (m_wasCreated)
            Guard.Call(this, static component => component.OnDestroyed());
        m_stopListening?.Invoke();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Lifecycle.Current.Add(this);
            Guard.Call(this, static component => component.OnEnabled());
        }
        else
        {
            Lifecycle.Current.Remove(this);
            Guard.Call(this, static component => component.OnDisabled());
        }
    }
}
