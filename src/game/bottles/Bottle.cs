namespace Gameplay.Bottles;

/// <summary>
/// A bottle of four layers, bottom first. Its data change at once in a pour; only its looks follow behind.
/// </summary>
public sealed partial class Bottle : Component
{
    public const int NUM_LAYERS = 4;

    /// <summary>The height scale of a layer's mesh while it holds liquid.</summary>
    public const float LAYER_HEIGHT = 0.25f;

    public Renderer[] m_liquidMeshs = null!;
    public AnimatorHelper m_animatorHelper = null!;
    public LiquidPour m_liquidPour = null!;

    /// <summary>The stream of a pour.</summary>
    public Renderer m_pouringLiquid = null!;

    /// <summary>The shadow while it is carried.</summary>
    public SceneObject m_fakeShadow = null!;

    /// <summary>The shadow while it stands.</summary>
    public SceneObject m_placeShadow = null!;

    /// <summary>The inner body, which a pour turns about its own axis.</summary>
    public Transform m_bottleTransform = null!;

    public ParticleEffect? m_landPfx;

    private LiquidLayer[] m_liquidLayers = [];
    private Int2 m_gridPos;
    private Bottle? m_lastInteractedBottle;

    public Int2 GridPos => m_gridPos;

    /// <summary>The bottle it last poured into or received from, which may since have left the board.</summary>
    public Bottle? LastPartner => m_lastInteractedBottle;

    private IEnumerable<LiquidData> Liquids => m_liquidLayers.Select(layer => layer.liquidData);

    public void SetGridPos(Int2 gridPos) => m_gridPos = gridPos;

    public void SetCompareGrid(Bottle partner) => m_lastInteractedBottle = partner;

    public bool DidInteractWith(Bottle bottle)
    {
        bool didInteract = m_lastInteractedBottle == bottle;
        Log.Debug($"{m_gridPos} DidInteractWith {bottle} = {didInteract} | m_lastInteractedGrid = {m_lastInteractedBottle}");
        return didInteract;
    }

    public LiquidData GetLayer(int index) => m_liquidLayers[index].liquidData;

    /// <summary>The four digits under which it is saved.</summary>
    public int[] GetLiquidLayerIndexes() => [.. Liquids.Select(liquid => liquid.priority)];

    public string ColourOfTopLayer() => Liquids.LastOrDefault(liquid => !liquid.IsEmpty)?.liquidType ?? LiquidList.EMPTY_LAYER;

    public bool IsFull() => NumOfLayers() == NUM_LAYERS;

    public bool IsEmpty() => NumOfLayers() == 0;

    /// <summary>True for an empty bottle too.</summary>
    public bool HasSingleColour() => NumOfColors() <= 1;

    public bool IsFullOfASingleLiquidType() => IsFull() && HasSingleColour();

    public int NumOfLayers() => Liquids.Count(liquid => !liquid.IsEmpty);

    public int NumOfColors() => CountColours(Liquids);

    /// <summary>The length of the highest run of that liquid; for "empty", the free layers.</summary>
    public int NumLayersOfType(string liquidType) => Liquids.Reverse()
        .SkipWhile(liquid => liquid.liquidType != liquidType)
        .TakeWhile(liquid => liquid.liquidType == liquidType)
        .Count();

    /// <summary>The length of the run of its own top colour.</summary>
    public int TopRun() => NumLayersOfType(ColourOfTopLayer());

    /// <summary>How many layers a pour from this bottle into another would move.</summary>
    public int LayersToPourInto(Bottle receiver) => Math.Min(receiver.NumLayersOfType(LiquidList.EMPTY_LAYER), TopRun());

    public int NumOfColorsLeftAfterMerge(Bottle activeBottle) =>
        CountColours(Liquids.Take(NumOfLayers() - LayersToPourInto(activeBottle)));

    /// <summary>The highest layer of that liquid, or -1.</summary>
    public int FindLayer(string liquidType) =>
        Array.FindLastIndex(m_liquidLayers, layer => layer.liquidData.liquidType == liquidType);

    /// <summary>The lowest free layer, or -1.</summary>
    public int GetBottomEmptyLayer() => Array.FindIndex(m_liquidLayers, layer => layer.liquidData.IsEmpty);

    private static int CountColours(IEnumerable<LiquidData> liquids) =>
        liquids.Where(liquid => !liquid.IsEmpty).DistinctBy(liquid => liquid.liquidType).Count();

    private record struct LiquidLayer(LiquidData liquidData, Renderer liquidMesh);
}
