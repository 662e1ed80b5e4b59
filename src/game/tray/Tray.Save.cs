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
