namespace OVGameplay;

/// <summary>How hard each stage of each level is, for a game that wants to know.</summary>
public sealed class StageDifficultyData
{
    public string[] difficultyList = ["Easy", "Easy medium", "Medium", "Medium Hard", "Hard"];
    public LevelDifficulty[] levels = [];

    /// <summary>For each stage, an index into <see cref="difficultyList"/>.</summary>
    public readonly record struct LevelDifficulty(int[] difficulties);
}
