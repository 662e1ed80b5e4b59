/// <summary>Tells a painting tool whether there is room for an object.</summary>
public static class CollisionHelper
{
    /// <summary>
    /// Whether the target reaches into any of the objects nearer than a distance. One with no collider always does.
    /// </summary>
    public static bool DoesIntersectWithOtherSpawnedObjects(
        SceneObject target, IEnumerable<SceneObject?> objectsToCheck, float distance)
    {
        if (target.Get<Collider>() is not { } own)
            return true;
        foreach (var other in objectsToCheck)
        {
            if (!other.Exists() || other == target
                || Vector3.Distance(other.Transform.Position, target.Transform.Position) >= distance)
            {
                continue;
            }

            var collider = other.Get<Collider>();
            if (collider is MeshCollider { IsConvex: false })
                Log.Info($"Overlapping will happen. {other.Name} needs a convex mesh collider");
            else if (collider is not null && own.Penetrates(collider))
                return true;
        }
        return false;
    }
}
