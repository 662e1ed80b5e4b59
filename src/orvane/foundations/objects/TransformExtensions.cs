/*
 * Changes or collects the direct children of a transform, and sets layers on one object or its
 * tree.
 */
namespace OVGameplay;

/// <summary>Operations on what lies below an object.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys them at the end of the frame, the last one first.</summary>
    public static void DestroyAllChildren(this Transform transform) =>
        transform.Children.Reverse().ForEach(child => child.SceneObject.Destroy());

    /// <summary>
    /// The filtered list is complete before any child is switched off, so the changes cannot
    /// disturb the walk.
    /// </summary>
    public static void DisableAllChildren(this Transform transform) =>
        transform.GetFirstLevelChildren(includeInactive: false).ForEach(child => child.SceneObject.Active = false);

    public static List<Transform> GetFirstLevelChildren(this Transform parent, bool includeInactive) =>
        parent.Children.OVWhere(child => includeInactive || child.SceneObject.Active);

    /// <summary>
    /// Without withChildren the object alone changes, even when it is inactive, and includeInactive
    /// has no effect.
    /// </summary>
    public static void SetLayer(this SceneObject go, int layerNumber, bool includeInactive = false, bool withChildren = false) =>
        (withChildren ? go.Tree(includeInactive) : [go]).ForEach(member => member.Layer = layerNumber);

    /// <summary>
    /// The name is looked up once, then the number serves the whole tree.
    /// </summary>
    public static void SetLayer(this SceneObject go, string layerName, bool includeInactive = false, bool withChildren = false) =>
        go.SetLayer(RenderLayers.NumberOf(layerName), includeInactive, withChildren);
}
