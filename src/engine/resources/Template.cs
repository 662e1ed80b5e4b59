namespace Engine;

/// <summary>A recipe for a tree of objects, from which any number of copies can be made.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no scene yet, so that none of its components has been created.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Template = this;
        return copy;
    }

    /// <summary>A live copy, under a parent or else at the top of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => Build().Spawn(parent);
}

/// <summary>A template whose copies are handled through a component on their root.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : class
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Transform? parent = null) => base.Spawn(parent).Require<T>();
}
