namespace OVGameplay;

/// <summary>Operations on the object that a component is on.</summary>
public static class ComponentExt
{
    /// <summary>As on the object; with no types given, the component's own is kept.</summary>
    public static void StripComponents(this Component c, params Type[] toKeep) =>
        c.SceneObject.StripComponents(toKeep is [] ? [c.GetType()] : toKeep);

    /// <summary>A new empty child, at the world's origin.</summary>
    public static SceneObject AddChildGameObject(this Component c, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(c.Transform);
        return child;
    }

    /// <summary>A new component on a new child.</summary>
    public static T AddChildGameObject<T>(this Component c, string name) where T : Component, new() =>
        c.AddChildGameObject(name).Add(new T());

    /// <summary>Copies the component's object, and returns the component that has the same place on the copy.</summary>
    public static T? DuplicateGameObject<T>(this T source, Transform? newParent) where T : Component
    {
        int place = source.SceneObject.Components.ToList().IndexOf(source);
        return source.SceneObject.DuplicateGameObject(newParent)?.Components.ElementAtOrDefault(place) as T;
    }
}
