namespace Vialbloom;

// The random offers. Every table holds percentages.
public sealed partial class BottleGenerator
{
    private const int PERCENT = 100;
    private const int MOST_LAYERS_OF_A_COLOUR = MAX_LAYER_COUNT - 1;

    private Random randomEng = null!;
    private bool m_alreadyProducedDoubleBottle;

    /// <summary>Allows a double again; there is at most one from one refill to the next.</summary>
    public void ResetDoubleBottleLimit() => m_alreadyProducedDoubleBottle = false;

    /// <summary>A new offer of the difficulty that the player's experience has reached.</summary>
    public Coaster GetCoasterWithRandomBottle()
    {
        var layerData = m_progressionData.GetLayerData(FetchCurrentScore());
        bool drewDouble = Chance.Value * PERCENT < layerData.doubleProbability;
        if (!drewDouble || !layerData.hasDoubleBottle || m_alreadyProducedDoubleBottle)
            return Assemble(CoasterType.SINGLE, RandomBottle(layerData), null);

        m_alreadyProducedDoubleBottle = true;
        var type = Chance.Value > 0.5f ? CoasterType.HORIZONTAL : CoasterType.VERTICAL;
        return Assemble(type, RandomBottle(layerData), RandomBottle(layerData));
    }

    /// <summary>The four liquids of a random bottle. No colour fills it, so it may have fewer layers than were drawn.</summary>
    public LiquidData[] DrawLiquids(LayerData layerData)
    {
        int filled = GetRandomLayer(layerData.layer) + 1;
        int colours = GetRandomElement(layerData.layer[filled - 1].numOfColorProbability) + 1;
        var candidates = GetRandomColors(colours, layerData.liquidList, layerData.liquidProbability);

        var liquids = Enumerable.Repeat(m_emptyLiquidData, MAX_LAYER_COUNT).ToArray();
        for (int i = 0; i < filled && candidates.Count > 0; i++)
        {
            var liquid = liquids[i] = Chance.Pick(candidates);
            if (liquids.Count(other => other == liquid) == MOST_LAYERS_OF_A_COLOUR)
                candidates.Remove(liquid);
            Log.Debug(liquid.liquidType);
        }

        return liquids;
    }

    public int GetRandomLayer(LayerInfo[] layerInfo) => GetRandomElement([.. layerInfo.Select(info => info.probability)]);

    /// <summary>What a table leaves short of 100 falls to its first entry.</summary>
    public int GetRandomElement(int[] probabilities)
    {
        if (EntryAt(probabilities, randomEng.Next(PERCENT)) is { } index)
            return index;
        Log.Debug("The probabilities do not add up to 100.");
        return 0;
    }

    /// <summary>That many different liquids, or as many as the table can yield.</summary>
    public List<LiquidData> GetRandomColors(int numOfColors, LiquidData[]? liquidList, int[]? liquidProbability)
    {
        List<LiquidData> drawn = [];
        if (liquidList is null || liquidProbability?.Length != liquidList.Length)
            return drawn;

        int drawable = Enumerable.Range(0, PERCENT).Select(LiquidAt).OfType<LiquidData>().Distinct().Count();
        while (drawn.Count < Math.Min(numOfColors, drawable))
        {
            if (LiquidAt(randomEng.Next(PERCENT)) is { } liquid && !drawn.Contains(liquid))
                drawn.Add(liquid);
        }

        return drawn;

        LiquidData? LiquidAt(int roll) => EntryAt(liquidProbability, roll) is { } index ? liquidList[index] : null;
    }

    private static int FetchCurrentScore() => GameManager.Instance.XP;

    private static int? EntryAt(int[] percentages, int roll)
    {
        for (int i = 0; i < percentages.Length; i++)
        {
            if ((roll -= percentages[i]) < 0)
                return i;
        }

        return null;
    }

    private Bottle RandomBottle(LayerData layerData)
    {
        var bottle = SpawnBottle();
        FillBottleWithRandomLiquid(layerData, bottle);
        return bottle;
    }

    private void FillBottleWithRandomLiquid(LayerData layerData, Bottle bottle) => Fill(bottle, DrawLiquids(layerData));
}
