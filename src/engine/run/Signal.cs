namespace Engine;

/// <summary>
/// An event whose handlers belong to the current run. A raise calls them in the order of subscription, on the list
/// as it stood when the raise began. Adding and removing are safe from any thread.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private readonly PerRun<THandler?> m_handlers = new();
    private readonly Lock m_gate = new();

    protected THandler? Handlers => m_handlers.Value;

    public void Add(THandler handler) => Change(Delegate.Combine, handler);

    /// <summary>Removes the most recently added equal handler.</summary>
    public void Remove(THandler handler) => Change(Delegate.Remove, handler);

    private void Change(Func<Delegate?, Delegate?, Delegate?> edit, THandler handler)
    {
        lock (m_gate)
            m_handlers.Value = (THandler?)edit(m_handlers.Value, handler);
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}

/// <summary>A signal whose handlers have a delegate type of their own. It is raised by invoking <see cref="Handlers"/>.</summary>
public sealed class DelegateSignal<THandler> : SignalBase<THandler> where THandler : Delegate
{
    /// <summary>Null while nobody listens.</summary>
    public new THandler? Handlers => base.Handlers;
}
