namespace Vialbloom;

/// <summary>The states of a bottle's animator. Three of the names end in a space.</summary>
public static class BottleAnimationState
{
    public const string ANIM_BOTTLE_IDLE = "Bottle-Idle";
    public const string ANIM_BOTTLE_COUNTER_MOVING_ = "Bottle-Counter-Moving ";
    public const string ANIM_BOTTLE_COUNTER_STOPMOMENTUM_ = "Bottle-Counter-StopMomentum ";
    public const string ANIM_BOTTLE_PLACED_ON_TABLE = "Bottle-placed-on-table";
    public const string ANIM_BOTTLE_LAND = "Bottle-Land";
    public const string ANIM_BOTTLE_EMPTY_DEATH = "Bottle-empty-death";
    public const string ANIM_BOTTLE_FULL_DEATH_02 = "Bottle-Full_death_02";
    public const string ANIM_BOTTLE_HAMMERED = "Bottle-Hammered";
    public const string ANIM_BOTTLE_HAMMER_BOUNCE = "Bottle-Hammer-Bounce";
    public const string ANIM_BOTTLE_FRONT_POUR_01 = "Bottle-front-pour-01 ";
    public const string ANIM_BOTTLE_FRONT_POUR_02 = "Bottle-front-pour-02";
    public const string ANIM_BOTTLE_FRONT_POUR_03 = "Bottle-front-pour-03";
    public const string ANIM_BOTTLE_FRONT_POUR_04 = "Bottle-front-pour-04";

    /// <param name="depth">The lowest layer that is poured, counted from 1 at the top of the bottle.</param>
    public static string GetPourAnimation(int depth) => depth switch
    {
        1 => ANIM_BOTTLE_FRONT_POUR_01,
        2 => ANIM_BOTTLE_FRONT_POUR_02,
        3 => ANIM_BOTTLE_FRONT_POUR_03,
        _ => ANIM_BOTTLE_FRONT_POUR_04,
    };
}
