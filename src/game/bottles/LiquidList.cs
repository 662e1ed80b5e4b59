using System.Diagnostics.CodeAnalysis;

namespace Vialbloom;

/// <summary>The catalogue of liquids, in which entry k has priority k.</summary>
public sealed class LiquidList(IEnumerable<LiquidData> liquids)
{
    public const string EMPTY_LAYER = "empty";

    private readonly List<LiquidData> m_liquidDatas = [.. liquids];

    public IReadOnlyList<LiquidData> LiquidDatas => m_liquidDatas;

    public LiquidData? LiquidDataFromLiquidType(string liquidType) => m_liquidDatas.Find(data => data.liquidType == liquidType);

    public LiquidData? LiquidDataFromPriority(int priority) => m_liquidDatas.Find(data => data.priority == priority);

    /// <summary>
    /// Whether saved digits describe a bottle that can stand in play: four known liquids, packed at the bottom, neither
    /// empty nor full of one colour.
    /// </summary>
    public bool IsPlayableBottle([NotNullWhen(true)] int[]? digits)
    {
        if (digits?.Length != Bottle.NUM_LAYERS || digits.Any(digit => LiquidDataFromPriority(digit) is null))
            return false;

        var above = digits.SkipWhile(digit => !m_liquidDatas[digit].IsEmpty);
        return digits.Distinct().Count() > 1 && above.All(digit => m_liquidDatas[digit].IsEmpty);
    }
}
