/*
 * Checks when CollisionHelper reports that a target overlaps other objects, using a box at the
 * origin and a cube mesh moved along x.
 */
namespace Tests.Tooling;

public sealed class CollisionHelperTests
{
    /// <summary>
    /// At x 1 the shapes no longer intersect. With the distance equal to x, 0.5, the rock is left
    /// out, so the limit itself counts as too far.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, true, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(0.5f, 0.5f, true, false)]
    [InlineData(0.5f, 2, false, false)]
    public void Only_convex_neighbours_within_the_distance_can_be_in_the_way(
        float x, float distance, bool isConvex, bool intersects)
    {
        using var host = HeadlessHost.Start();
        var (target, bare) = (new SceneObject("Target", new BoxCollider()), new SceneObject("Bare"));
        var rock = new SceneObject("Rock", new MeshCollider(BuiltIn.Cube) { IsConvex = isConvex }).At(x, 0, 0);

        // The null, the target itself and the object without a collider must be passed over. If
        // the target met itself, each case would be true.
        Assert.Equal(
            intersects, CollisionHelper.DoesIntersectWithOtherSpawnedObjects(target, [null, target, bare, rock], distance));
        Assert.Equal(!isConvex, host.LogLines.Contains("Overlapping will happen. Rock needs a convex mesh collider"));
        // A target without a collider is reported as intersecting even when there is nothing to
        // meet.
        Assert.True(CollisionHelper.DoesIntersectWithOtherSpawnedObjects(bare, [], distance));
    }
}
