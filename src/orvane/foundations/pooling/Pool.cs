namespace OVGameplay;

/// <summary>
/// Copies of one template that wait, inactive, to be used again. They go out in the order in which they came back.
/// </summary>
public sealed class Pool<T> where T : Component
{
    private readonly Queue<T> m_elements = new();
    private readonly Template m_prefab;
    private readonly bool m_dynamicSize;
    private readonly Transform? m_defaultParent;

    /// <param name="dynamicSize">Whether a new copy is made when none is waiting.</param>
    /// <param name="defaultParent">Where the copies wait.</param>
    public Pool(bool dynamicSize, Template template, int initialSize, Transform? defaultParent)
    {
        (m_dynamicSize, m_prefab, m_defaultParent) = (dynamicSize, template, defaultParent);
        for (int i = 0; i < initialSize; i++)
            ReturnElement(Create(worldPositionStays: false));
    }

    /// <summary>
    /// An active element under the given parent, or else the default one; null when a pool of fixed size has run dry.
    /// </summary>
    public T? GetElement(Transform? newParent = null, bool worldPositionStays = true)
    {
        if (!m_elements.TryDequeue(out var element) && m_dynamicSize)
            element = Create(worldPositionStays);
        element?.Transform.SetParent(newParent.Exists() ? newParent : m_defaultParent, worldPositionStays);
        element?.SceneObject.Active = true;
        return element;
    }

    /// <summary>Takes an element back. The caller sees to it that it came from here and is returned only once.</summary>
    public void ReturnElement(T component)
    {
        component.Transform.SetParent(m_defaultParent);
        m_elements.Enqueue(component);
        component.SceneObject.Active = false;
    }

    /// <summary>Destroys the waiting objects and leaves those that are out.</summary>
    public void Clear()
    {
        while (m_elements.TryDequeue(out var element))
            element.SceneObject.Destroy();
    }

    private T Create(bool worldPositionStays)
    {
        var copy = m_prefab.Spawn(worldPositionStays ? null : m_defaultParent);
        copy.Transform.SetParent(m_defaultParent);
        return copy.Require<T>();
    }
}
