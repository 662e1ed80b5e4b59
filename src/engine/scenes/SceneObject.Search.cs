using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, parents before their children.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(member => member.m_components).OfType<T>()];

    /// <summary>The first object of that name, active or not, among this one and those below it.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(member => member.Name == name);

    /// <summary>This object and those below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true) => Transform.Children
        .Where(child => includeInactive || child.SceneObject.Active)
        .SelectMany(child => child.SceneObject.Tree(includeInactive))
        .Prepend(this);

    /// <summary>Calls the method of that name, which takes one text, on each component that has it.</summary>
    /// <returns>Whether any had.</returns>
    public bool Send(string method, string message)
    {
        const BindingFlags ANY_ACCESS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        List<Action<string>> receivers = [];
        foreach (var component in m_components)
        {
            if (component.GetType().GetMethod(method, ANY_ACCESS, [typeof(string)]) is { } found)
                receivers.Add(found.CreateDelegate<Action<string>>(component));
        }
        receivers.ForEach(receiver => Guard.Call(message, receiver));
        return receivers.Count > 0;
    }

    /// <summary>Hands a message to each running component that handles it. One that throws does not stop the others.</summary>
    internal void Tell<THandler, TMessage>(TMessage message, Action<THandler, TMessage> call)
    {
        for (int i = 0; i < m_components.Count; i++)
        {
            if (m_components[i].IsRunning && m_components[i] is THandler handler)
                Guard.Call((call, handler, message), static told => told.call(told.handler, told.message));
        }
    }
}
