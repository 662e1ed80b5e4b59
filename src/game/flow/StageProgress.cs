namespace Vialbloom;

/// <summary>The kit's level and stage, which here only choose the scenes: level 0 is home, and any other is a game.</summary>
public static class StageProgress
{
    public static int Level
    {
        get => Orvane.CurrentLevel;
        set => Umbrella.GameCore.ProgressManager.OverrideLevel(value);
    }

    public static int Stage
    {
        get => Orvane.CurrentStage;
        set => Umbrella.GameCore.ProgressManager.OverrideStage(value);
    }

    public static bool IsInGame => Level > 0;
}
