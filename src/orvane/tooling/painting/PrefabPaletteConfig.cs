using OVGameplay;

/// <summary>The sets of assets that a tool's palette offers.</summary>
public class PrefabPaletteConfig : GenericConfig<PrefabPaletteConfig>
{
    public List<AssetSet> assetSets = [];
    public float cellSizeFactor = 0.5f;
    public bool displayNames = true;

    /// <summary>Keeps the first of each asset within each set.</summary>
    public void RemoveDuplicatedAssets() => assetSets.ForEach(set => set.assets = [.. set.assets.Distinct()]);

    public class AssetSet
    {
        public string name = "";
        public string assetsPath = "";
        public List<object> assets = [];
    }
}
