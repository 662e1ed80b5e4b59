namespace Vialbloom;

/// <summary>The game's tuning. The content fills in what has no default here, and nothing writes to it in play.</summary>
public sealed class ConfigParams : GenericConfig<ConfigParams>
{
    public required LiquidList liquidList;
    public bool canOnlyPourFromTopLayer = true;
    public int numberOfColours = 3;
    public float chanceOfEmptyGlass = 0.1f;

    /// <summary>Seconds between two plays of the tutorial pop-up's loop.</summary>
    public float ftueWait = 1.5f;

    /// <summary>The board cell of each guided placement.</summary>
    public required Int2[] ftueSlots;

    public float ftueGuideMoveDuration = 1.5f;
    public float ftueGuideFadeDuration = 0.7f;

    /// <summary>The layer digits of the tutorial's offer in each column of the tray.</summary>
    public List<int[]> ftueLayers = [[1, 1, 4, 4], [0, 0, 0, 4], [0, 1, 1, 4]];

    public char coinPrefix = '+';
    public int ftueCoinReward = 150;
    public int coinPerMerge = 1;
    public int gameOverGrant = 50;
    public PlayerLevelConfig playerLevelConfig = new();
    public required ShuffleAnimationConfig shuffleConfig;
    public required CoinWispConfig coinWispConfig;

    /// <summary>The scale of <see cref="m_zOffsetCurve"/>, by which a dragged coaster runs ahead of the pointer.</summary>
    public float zOffsetBottle = 0.1f;

    public float m_maxZOffsetBottle = 2;
    public required Curve m_zOffsetCurve;

    /// <summary>Seconds from the hammer's leaving to the end of its use.</summary>
    public float HammerDelay = 0.2f;

    public required Curve BottleJumpEase;
}

/// <summary>How experience is earned and shown.</summary>
public sealed class PlayerLevelConfig
{
    public float xpX = 0.15f;
    public float xpY = 2.1f;

    /// <summary>The score and the experience for a filled bottle.</summary>
    public int xpOnMerge = 10;

    public float scaleBounce = 0.15f;
    public float fillDuration = 0.2f;
    public float scaleDuration = 0.2f;

    /// <summary>
    /// The total experience at which a level begins. Saved levels rest on its being worked out in single precision.
    /// </summary>
    public int TargetXp(int level) => (int)MathF.Round(MathF.Pow(level / xpX, xpY));

    /// <summary>The highest level whose next target a 32-bit number holds: no level is reached beyond it.</summary>
    public int MaxLevel
    {
        get
        {
            int level = int.CreateSaturating(xpX * MathF.Pow(int.MaxValue, 1 / xpY));
            while (level > 1 && !HoldsTarget(level + 1))
                level--;
            while (HoldsTarget(level + 2))
                level++;
            return level;
        }
    }

    // In single precision the largest int is two to the 31st itself, so a target fits when it lies below that.
    private bool HoldsTarget(int level) => level > 0 && MathF.Pow(level / xpX, xpY) < 2147483648f;
}

/// <summary>The timing of the tray's shuffle, in seconds.</summary>
public sealed class ShuffleAnimationConfig
{
    public float moveOutDuration = 0.2f;
    public float dropDuration = 0.3f;
    public required Curve moveCurve;
    public required Curve dropCurve;
    public float slideOutDurationGap;
    public float dropDurationGap;
}

/// <summary>The flight of a filled bottle's coin, in canvas units.</summary>
public sealed class CoinWispConfig
{
    public Vector2 spawnOffset = new(0, 1);
    public required float flySpeed;
    public required Curve ease;
}
