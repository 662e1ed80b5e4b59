namespace OVGameplay;

/// <summary>Copies objects and takes them apart.</summary>
public static class GameObjectExt
{
    /// <summary>
    /// A copy with the object's name, activity and world pose; null when the object does not exist. Components hold
    /// callbacks that cannot be cloned, so the copy is built afresh from the template that the object came with.
    /// </summary>
    /// <exception cref="InvalidOperationException">The object is no part of a template's copy.</exception>
    public static SceneObject? DuplicateGameObject(this SceneObject? source, Transform? newParent)
    {
        if (!source.Exists())
            return null;

        var copy = new Template(RecipeOf(source)).Build();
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

    private static Func<SceneObject> RecipeOf(SceneObject source)
    {
        if (source.Template is { } template)
            return template.Build;

        string name = source.Name;
        var buildParent = RecipeOf(source.Transform.Parent?.SceneObject ?? throw NoTemplate());
        return () => buildParent().Transform.Children.Select(child => child.SceneObject).FirstOrDefault(twin => twin.Name == name)
            ?? throw NoTemplate();

        InvalidOperationException NoTemplate() => new($"{name} came from no template, so it cannot be copied.");
    }
}
