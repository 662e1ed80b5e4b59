/*
 * Checks the maths helpers against values worked out by hand: ranges, angles, vectors, nearest
 * points, hex colours, random points and damping. Most cases are pure calls; the random points and
 * the damped angle need a headless host, the latter because it moves on with the host's frames.
 */
using OVGameplay;
using static OVGameplay.MathHelper;

namespace Tests.Foundations;

public class MathTests
{
    /// <summary>
    /// Both helpers must agree. Values beyond 0 to 10 stop at the nearer end, also when the output
    /// falls: 15 on the way from 100 to 0 gives 0, not -50.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 0, 50)]
    [InlineData(-5, 100, 0, 100)]
    [InlineData(15, 100, 0, 0)]
    [InlineData(15, 0, 100, 100)]
    public void A_clamped_map_stays_between_the_ends_of_a_rising_or_falling_range(
        float value, float from, float to, float expected) =>
        Assert.Equal((expected, expected), (MapFloatClamped(value, 0, 10, from, to), KeyInterpolate(value, 0, 10, from, to)));

    [Fact]
    public void Angles_keep_their_signs_and_windows()
    {
        Assert.Equal(
            (-90, 180, 0),
            (AngleBetween(default, new(0, -1)), AngleBetween(default, new(-1, 0)), AngleBetween(default, default)));
        Assert.Equal(-45, AngleBetween3D(default, new(1, 1, -9)), 1e-3);
        // The window from -20 to 20 runs through zero, from 340 to 20. So 350 stays, 300 goes to
        // its nearer end 340, and 90 goes to 20. Results are given from 0 upwards, not as negative
        // angles.
        Assert.Equal(
            (330, 350, 340, 20),
            (NormalizeAngle(-30), ClampAngle(350, -20, 20), ClampAngle(300, -20, 20), ClampAngle(90, -20, 20)));
        Assert.Equal(90, Vector3.UnitX.AngleSigned(Vector3.UnitY, Vector3.UnitZ), 1e-3);
        // 45 lies midway between two steps of 90 and goes up; rounding halves to even would give
        // 0.
        Assert.True(RoundRotation2D(Rotations.Euler(0, 0, 45), 90).SameOrientation(Rotations.Euler(0, 0, 90)));
        // The object's down side is what ends up facing the target.
        Rig.Near(Vector3.UnitX, LookAt2D(default, new(5, 0, 0)).Turn(-Vector3.UnitY));
    }

    [Fact]
    public void Vectors_turn_snap_and_are_limited()
    {
        Rig.Near(Vector3.UnitX, PerpendicularVector2D(Vector3.UnitY));
        Rig.Near(Vector3.UnitY, RotateDirectionByAngle(Vector3.UnitX, 90));
        Rig.Near(Vector3.UnitY, Vector2.UnitX.Rotate(90).ToVector3());
        // This one takes radians and turns in the XZ plane. The height of 9 is dropped and the
        // length of 4 becomes 1.
        Rig.Near(Vector3.UnitZ, RotateByAngle(new(4, 9, 0), MathF.PI / 2));
        Rig.Near(new(0.6f, 0.8f, 0), LimitMagnitude(new(3, 4, 0), 1));
        // 7.5 lies midway between 5 and 10, and both signs go to the step nearer zero.
        Assert.Equal(new Vector2(5, -5), new Vector2(7.5f, -7.5f).Snap(5));
        // ScaleBy acts as a margin, not a factor: it moves the low corner from (0, 0) to (-1, -2).
        // Including the far corner (6, 6) then gives the size (7, 8).
        Assert.Equal(new Rect(new(-1, -2), new(7, 8)), new Rect(default, new(2)).ScaleBy(1, 2).Include(new Rect(new(5), new(1))));
        // The last power overflows: 2 to the 64th wraps round to 0 in a long.
        Assert.Equal((1, -243, 0), (LongPower(9, 0), LongPower(-3, 5), LongPower(2, 64)));
    }

    [Fact]
    public void The_closest_is_the_earlier_of_equals_and_strictly_within_the_limit()
    {
        Transform[] two = [new SceneObject("A").At(2, 0, 0).Transform, new SceneObject("B").At(-2, 0, 0).Transform];
        // Both objects are 2 away, so the first in the array wins, and a limit of exactly 2 leaves
        // out both.
        Assert.Equal((two[0], null), (GetClosest(default, two), GetClosest(default, two, maxDistance: 2)));
        Assert.Equal(Vector3.NegativeInfinity, GetClosest(default, Array.Empty<Vector3>()));
    }

    /// <summary>
    /// Short forms double each digit, so f80 becomes FF8800, and a missing alpha means opaque. A
    /// wrong length or a bad digit gives transparent black.
    /// </summary>
    [Theory]
    [InlineData("f80", "FF8800FF")]
    [InlineData("f808", "FF880088")]
    [InlineData("12aB56", "12AB56FF")]
    [InlineData("12345678", "12345678")]
    [InlineData("12345", "00000000")]
    [InlineData("zzz", "00000000")]
    public void Colours_are_read_from_hex_and_written_back(string text, string expected) =>
        Assert.Equal(expected, ColorToHex(HexToColor(text)));

    [Fact]
    public void Random_points_fill_a_scaled_sphere_evenly()
    {
        using var host = HeadlessHost.Start();
        var sphere = new SceneObject("Ball").At(9, 0, 0).Scaled(2).Add(new SphereCollider { Radius = 2 });
        var offsets = Enumerable.Range(0, 800).Select(_ => sphere.RandomPointInSphere() - sphere.Transform.Position).ToList();
        // The collider's radius of 2 and the scale of 2 make a world radius of 4.
        Assert.InRange(offsets.Max(offset => offset.Length()), 3.9, 4);
        // Half the radius encloses an eighth of the volume, so about 100 of 800 points belong
        // there. Picking the distance evenly would put some 400 there.
        Assert.InRange(offsets.Count(offset => offset.Length() < 2), 70, 130);
        Assert.InRange(offsets.Count(offset => offset.X < 0), 350, 450);
    }

    [Fact]
    public void A_damped_angle_turns_the_short_way_and_settles_without_overshooting()
    {
        using var host = HeadlessHost.Start();
        var angle = new SmoothDampAngle(350, smoothTime: 0.2f);
        List<float> path = [];
        while (path.Count < 90)
        {
            host.Step();
            path.Add(MathF.Round(angle.SmoothDamp(10), 3));
        }
        // The short way from 350 to 10 runs up through 360 to 370, so the path must not fall
        // anywhere. Rounding above keeps tiny float noise from breaking the order.
        Assert.Equal(path.Order(), path);
        // Critical damping leaves 20 * (1 + x) * exp(-x) degrees, where x is 2 * time /
        // smoothTime. The twelfth frame ends at 0.2 seconds, so x is 2.
        Assert.Equal(370 - 20 * 3 * Math.Exp(-2), path[11], 0.01);
        Assert.Equal(370, path[^1], 0.01);
    }
}
