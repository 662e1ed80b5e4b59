namespace Vialbloom;

public sealed partial class Tray
{
    /// <summary>Saves the offers as they stand, and flushes them with the rest of the frame.</summary>
    public void SaveCoasterOnTray() =>
        Orvane.SetList(BucketGameplay.TRAY, Coasters.Select(coaster => coaster.GenerateCoasterData()).ToList());

    public void ClearSavedCoaster() => Orvane.SetList<CoasterData>(BucketGameplay.TRAY, null);

    protected override void OnPause(bool pauseStatus)
    {
        if (pauseStatus)
            SaveOnLeaving();
    }

    /// <summary>An empty tray is saved already, or has not been loaded.</summary>
    private void SaveOnLeaving()
    {
        if (!IsEmpty())
            SaveCoasterOnTray();
    }

    private void LoadCoasterOnTray()
    {
        if (Ftue.IsFtueActive)
        {
            PopulateWithData(ConfigParams.Instance.ftueLayers);
        }
        else
        {
            var saved = Orvane.GetList<CoasterData>(BucketGameplay.TRAY);
            if (saved.Count(PopulateWithCoasterData) < saved.Count)
                Orvane.SetAsideDamaged(BucketGameplay.TRAY);

            // An empty tray is refilled once the board is up, unless the board takes up a chain that a close or a kill
            // cut short: then at the chain's end, as it would have been without the relaunch.
            if (GameManager.Instance.Grid is { IsSetUp: true, IsMerging: false })
                PopulateWithBottles();
        }

        SaveCoasterOnTray();
    }

    /// <returns>False for a coaster that cannot be played, or whose cell is taken; it is skipped.</returns>
    private bool PopulateWithCoasterData(CoasterData data)
    {
        if (!CanLoad(data))
            return false;
        var coaster = m_bottleGenerator.GetCoasterWithBottle(data.coasterType, data.firstBottleLayer, data.secondBottleLayer);
        SetCoasterPosition(data.gridCoords, Put(coaster, data.gridCoords));
        return true;
    }

    private bool CanLoad(CoasterData data)
    {
        var liquids = ConfigParams.Instance.liquidList;
        bool hasItsSecond = data.coasterType switch
        {
            CoasterType.SINGLE => data.secondBottleLayer is null or [],
            CoasterType.HORIZONTAL or CoasterType.VERTICAL => liquids.IsPlayableBottle(data.secondBottleLayer),
            _ => false,
        };
        return hasItsSecond && liquids.IsPlayableBottle(data.firstBottleLayer)
            && m_gridResolution.HasCell(data.gridCoords) && m_grid.At(data.gridCoords) is null;
    }
}
