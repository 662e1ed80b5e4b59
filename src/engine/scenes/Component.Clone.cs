namespace Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs on a copy made by <see cref="SceneObject.Clone"/>, once its values lead into the copied tree and before it is
    /// created. A component that works with an object of its own, which the copy would otherwise share, renews it here.
    /// </summary>
    protected internal virtual void OnCloned() { }

    /// <summary>A copy with the same values, on no object, that has been through none of its life.</summary>
    internal Component CopyAlone()
    {
        var copy = (Component)MemberwiseClone();
        copy.SceneObject = null!;
        (copy.m_wasCreated, copy.m_isBeingCreated, copy.IsRunning, copy.HadFirstFrame) = (false, false, false, false);
        (copy.m_stopListening, copy.m_sequences) = (null, null);
        copy.LeaveTree();
        return copy;
    }

    private protected virtual void LeaveTree() { }
}
