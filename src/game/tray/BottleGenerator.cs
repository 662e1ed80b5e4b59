/*
 * Builds bottles either from given layer digits or from random draws, and both routes end in Fill,
 * which pours the liquids and checks each for a new colour. OnCreated must run first, as it
 * creates the random generator and loads the known colours that the check compares against.
 */
namespace Vialbloom;

/// <summary>Makes every bottle and coaster, and announces each colour the first time that it appears.</summary>
public sealed partial class BottleGenerator : Component
{
    private const int MAX_LAYER_COUNT = LayerData.LAYER_LENGTH;

    public ProgressionData m_progressionData = null!;
    public Template<Bottle> m_bottlePrefab = null!;
    public Template<Coaster> m_singleBottleCoasterPrefab = null!;
    public Template<Coaster> m_doubleBottleHorizontalPrefab = null!;
    public Template<Coaster> m_doubleBottleVerticalPrefab = null!;
    public LiquidData m_emptyLiquidData = null!;

    private List<string> m_unlockedColors = [];

    /// <summary>A coaster of bottles given as layer digits; a missing or empty array means no bottle.</summary>
    public Coaster GetCoasterWithBottle(CoasterType coastType, int[]? firstBottle, int[]? secondBottle) => Assemble(
        coastType,
        firstBottle is [_, ..] ? GetBottle(firstBottle) : null,
        secondBottle is [_, ..] ? GetBottle(secondBottle) : null);

    public Bottle GetBottle(int[] layer)
    {
        var bottle = SpawnBottle();
        FillBottleWithLiquid(layer, bottle);
        return bottle;
    }

    public bool IsNewColorUnlocked(string? color) =>
        color is not (null or "" or LiquidList.EMPTY_LAYER) && !m_unlockedColors.Contains(color);

    protected override void OnCreated()
    {
        randomEng = new Random(Chance.Range(0, int.MaxValue));
        LoadUnlockedColors();
    }

    /// <summary>
    /// Bottles are added straight after the spawn, before a caller moves the coaster, because
    /// AddBottle uses each anchor's world position as the bottle's local one.
    /// </summary>
    private Coaster Assemble(CoasterType coasterType, Bottle? first, Bottle? second)
    {
        var coaster = GetCoaster(coasterType);
        coaster.AddBottle(first, second);
        return coaster;
    }

    private Coaster GetCoaster(CoasterType coasterType) => coasterType switch
    {
        CoasterType.VERTICAL => m_doubleBottleVerticalPrefab.Spawn(),
        CoasterType.HORIZONTAL => m_doubleBottleHorizontalPrefab.Spawn(),
        _ => m_singleBottleCoasterPrefab.Spawn(),
    };

    private Bottle SpawnBottle() => m_bottlePrefab.Spawn(Transform);

    /// <summary>
    /// Each digit is an index into LiquidDatas, so 2, 2, 0, 1 takes entries 2, 2, 0 and 1; one
    /// outside the list throws. Tray checks its saved offers before they get here.
    /// </summary>
    private void FillBottleWithLiquid(int[] layer, Bottle bottle) =>
        Fill(bottle, [.. layer.Select(digit => ConfigParams.Instance.liquidList.LiquidDatas[digit])]);

    /// <summary>
    /// Liquids are checked one by one and a new colour is recorded at once, so three layers of it
    /// open one popup, not three.
    /// </summary>
    private void Fill(Bottle bottle, LiquidData[] liquids)
    {
        bottle.AddLayers(liquids);
        Array.ForEach(liquids, CheckForNewColor);
    }

    /// <summary>The colours of the first difficulty are known from the start.</summary>
    private void LoadUnlockedColors()
    {
        // Score 0 lies above no threshold of 0 or more, so the index comes out as -1 and is
        // clamped to the first difficulty.
        var first = m_progressionData.GetLayerData(0);
        // A colour listed at 0 percent is left out, so it is still announced when it first
        // appears.
        var starting = first.liquidList.Where((_, index) => first.liquidProbability[index] > 0)
            .Select(liquid => liquid.liquidType);
        // The union drops duplicates. Starting colours reach the save only when a later unlock
        // writes the whole list.
        m_unlockedColors = [.. Orvane.GetList<string>(BucketGameplay.UNLOCKED_COLORS).Union(starting)];
    }

    private void CheckForNewColor(LiquidData liquidData)
    {
        if (!IsNewColorUnlocked(liquidData.liquidType))
            return;
        Log.Debug($"Colour Unlocked = {liquidData.liquidType}");
        // If no popup comes back, the colour is still recorded and will not be announced later.
        PopUpBase.ShowPopup<PopUpNewColour>(PopUpNewColour.PREFAB_NAME)?.Show(liquidData.uiColor);
        UpdateUnlockedColors(liquidData.liquidType);
    }

    private void UpdateUnlockedColors(string color)
    {
        m_unlockedColors.Add(color);
        Orvane.SetList(BucketGameplay.UNLOCKED_COLORS, m_unlockedColors);
    }
}
