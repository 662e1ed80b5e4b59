/*
 * Checks the two ways in which liquid in a bottle is shown to move. The first test runs a lone
 * glass on a headless host and reads the values that Liquid sets on its renderer; the second plays
 * a real drop and looks at the pooled copy that stands in for the pouring bottle.
 */
using Vialbloom.Content;

namespace Tests.Game;

public class LiquidTests
{
    [Fact]
    public void A_jolt_sloshes_the_liquid_by_a_limited_amount_and_it_settles_again()
    {
        using var host = HeadlessHost.Start();
        var renderer = new MeshRenderer(new Mesh(), new Material(Shader.Unlit));
        var glass = new SceneObject("Glass", renderer, new Liquid()).Spawn();
        Assert.Equal(0, LargestWobble());

        // A jump of 1000 units in one frame would give a huge wobble if it were not limited. It is
        // along x only, so the z wobble stays at 0.
        glass.At(1000, 0, 0);
        Assert.InRange(LargestWobble(), 0.002f, 0.03f);
        Assert.Equal(0, renderer.Values[Liquid.WOBBLE_Z].X);
        Assert.Equal(new Vector4(0, -0.5f, 0, 0), renderer.Values[Liquid.FILL_AMOUNT]);

        host.StepSeconds(6);
        Assert.InRange(LargestWobble(), 0, 0.0001f);

        // Each call moves the host on by 60 frames and returns the largest swing among them,
        // whichever its direction.
        float LargestWobble() => Enumerable.Range(0, 60).Max(_ =>
        {
            host.Step();
            return Math.Abs(renderer.Values[Liquid.WOBBLE_X].X);
        });
    }

    [Theory]
    [InlineData("2201", 1, 2, BottleAnimationState.ANIM_BOTTLE_FRONT_POUR_01)]
    [InlineData("2114", 3, 2, BottleAnimationState.ANIM_BOTTLE_FRONT_POUR_03)]
    [InlineData("0114", 2, 1, BottleAnimationState.ANIM_BOTTLE_FRONT_POUR_03)]
    [InlineData("1114", 2, 3, BottleAnimationState.ANIM_BOTTLE_FRONT_POUR_04)]
    public void A_copy_facing_the_receiver_pours_for_the_giver_until_the_next_step(string giver, int x, int y, string state)
    {
        using var game = GameDriver.Launch(save => save.Board(".... .... " + giver, "", "").Tray("1444", "0444"));
        var standing = game.Grid.GetSlotFromGridPos((2, 2)).Bottle!.SceneObject;
        // The drop is always 1444, next to the giver at (2, 2), so the giver's top layers of 1 are
        // poured. The cases pour one layer from a full bottle, then two and three from bottles
        // with one empty layer, and the state changes with them.
        game.Drag(0, to: (x, y)).Until(() => game.Grid.MergeNo == 1).Step();

        var copy = game.The<AnimatedBottlePool>().SceneObject.GetBelow<Bottle>()!;
        Assert.False(standing.Active);
        Assert.Equal(state, copy.m_animatorHelper.GetCurrentStateName());
        // Giver and receiver are one cell apart, so the difference is already a unit vector: a
        // receiver at (1, 2) gives (-1, 0, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(x - 2, 0, y - 2), copy.Transform.Forward), 0.001);
        Assert.Same(Liquids.Blue.material, copy.m_pouringLiquid.Material);

        game.Pass(0.62f);
        Assert.Equal((true, false), (standing.Active, copy.SceneObject.Active));
    }
}
