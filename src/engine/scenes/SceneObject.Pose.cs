namespace Engine;

// Chainable setters, so that a template can have the shape of the tree that it builds.
public sealed partial class SceneObject
{
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Sets the local rotation, as Euler angles in degrees.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }
}
