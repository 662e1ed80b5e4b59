namespace Vialbloom.Content;

/// <summary>The templates of a bottle, and of the copy that pours in its place.</summary>
public static class Bottles
{
    /// <summary>The bottle of the tray and the board.</summary>
    public static SceneObject Standing()
    {
        var rig = new BottleRig();
        return rig.Assemble(rig.Body, BottleClips.For(rig));
    }

    /// <summary>The copy that lifts, tips over its neighbour's mouth and comes back. It faces that neighbour along z.</summary>
    public static SceneObject Pouring()
    {
        var rig = new BottleRig();
        var pour = new PourRig(rig);
        var pours = Enumerable.Range(0, Bottle.NUM_LAYERS).Select(pour.Clip);
        return rig.Assemble(pour.Carrier, [new Clip(BottleAnimationState.ANIM_BOTTLE_IDLE), .. pours]);
    }
}
