namespace Vialbloom;

/// <summary>The difficulties, by rising experience. There is at least one.</summary>
public sealed record ProgressionData(List<DifficultyLevel> level)
{
    private const int LOOP_COUNT = 3;

    /// <summary>The difficulty with the highest threshold below the score; past the last threshold, a looped one.</summary>
    public LayerData GetLayerData(int score) =>
        score > level[^1].score ? LoopedLayerData() : Pick(level.FindIndex(difficulty => score <= difficulty.score) - 1);

    /// <summary>The last difficulty two times in three, and else the one before it.</summary>
    public LayerData LoopedLayerData() => Pick(level.Count - Chance.Range(0, LOOP_COUNT));

    private LayerData Pick(int index)
    {
        index = Math.Clamp(index, 0, level.Count - 1);
        Log.Debug($"Picking layer data at {index}");
        return level[index].layerData;
    }
}

/// <param name="score">The experience above which it applies.</param>
public sealed record DifficultyLevel(int score, LayerData layerData);

/// <summary>The percentage tables from which the offers of one difficulty are drawn.</summary>
/// <param name="layer">Entry k describes the bottles with k + 1 filled layers.</param>
public sealed record LayerData(
    LayerInfo[] layer, LiquidData[] liquidList, int[] liquidProbability, bool hasDoubleBottle, int doubleProbability)
{
    public const int LAYER_LENGTH = Bottle.NUM_LAYERS;
}

/// <param name="numOfColorProbability">Entry k is the percentage of such bottles with k + 1 colours.</param>
public sealed record LayerInfo(int probability, int[] numOfColorProbability);
