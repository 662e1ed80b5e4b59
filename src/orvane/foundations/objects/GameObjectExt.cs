namespace OVGameplay;

/// <summary>Copies objects and takes them apart.</summary>
public static class GameObjectExt
{
    /// <summary>
    /// A copy with the object's name, activity and world pose; null when the object does not exist. A template's copy, or
    /// a part of one that still stands where the template puts it, is built afresh from the template, whose callbacks then
    /// reach the new copy; any other object is cloned with its children and its components' values.
    /// </summary>
    public static SceneObject? DuplicateGameObject(this SceneObject? source, Transform? newParent)
    {
        if (!source.Exists())
            return null;

        var copy = BuiltAfresh(source) ?? source.Clone();
        var (from, to) = (source.Transform, copy.Transform);
        (copy.Name, copy.Active) = (source.Name, source.Active);
        to.SetParent(null);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.Position, from.Rotation, from.Scale);
        to.SetParent(newParent);
        return copy.Spawn(newParent);
    }

    /// <summary>The object's twin in a new copy of the template it belongs to; null when there is none.</summary>
    private static SceneObject? BuiltAfresh(SceneObject source)
    {
        if (source.Template is { } template)
            return template.Build();
        if (source.Transform.Parent is not { } parent || BuiltAfresh(parent.SceneObject) is not { } builtParent)
            return null;

        // By its place among its siblings, since names may repeat, and only while the name still agrees.
        int place = 0;
        while (parent.Children[place] != source.Transform)
            place++;
        var twin = builtParent.Transform.Children.ElementAtOrDefault(place)?.SceneObject;
        return twin?.Name == source.Name ? twin : null;
    }

    /// <summary>Destroys, at the end of the frame, every component but the transform and those of exactly these types.</summary>
    public static void StripComponents(this SceneObject go, params Type[] toKeep) => go.Components
        .Where(component => component is not Transform && !component.GetType().Matches(toKeep))
        .ForEach(component => component.Destroy());
}
