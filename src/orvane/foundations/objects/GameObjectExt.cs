namespace OVGameplay;

/// <summary>Copies objects and takes them apart.</summary>
public static class GameObjectExt
{
    /// <summary>
    /// A copy with the object's name, activity and world pose; null when the object does not exist. The root of a
    /// template's copy is built afresh from its template, whose callbacks then reach the new copy; any other object is
    /// cloned with its children and its components' values.
    /// </summary>
    public static SceneObject? DuplicateGameObject(this SceneObject? source, Transform? newParent)
    {
        if (!source.Exists())
            return null;

        var copy = source.Template?.Build() ?? source.Clone();
        var (from, to) = (source.Transform, copy.Transform);
        (copy.Name, copy.Active) = (source.Name, source.Active);
        to.SetParent(null);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.Position, from.Rotation, from.Scale);
        to.SetParent(newParent);
        return copy.Spawn(newParent);
    }

    /// <summary>Destroys, at the end of the frame, every component but the transform and those of exactly these types.</summary>
    public static void StripComponents(this SceneObject go, params Type[] toKeep) => go.Components
        .Where(component => component is not Transform && !component.GetType().Matches(toKeep))
        .ForEach(component => component.Destroy());
}
