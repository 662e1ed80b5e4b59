namespace Gameplay.Grid;

public sealed partial class Grid
{
    private const float BOTTLE_PLACE_ANIM_DELAY = 0.3f;
    private const float PLACE_SOUND_DELAY = 0.1f;

    /// <summary>From a cell's position to where its bottle rests.</summary>
    public static readonly Vector3 BOTTLE_PLACE_OFFSET = new(0, -0.15f, 0);

    /// <summary>Takes a dropped bottle onto a free cell. While a chain runs it stands there and waits for its turn.</summary>
    public void AddBottle(Bottle bottle, Int2 pos)
    {
        Claim(bottle, pos);
        Log.Debug($"Bottle Added m_isMerging = {m_isMerging} | isPaused = False");
        if (Ftue.IsFtueActive)
            Ftue.UpdateFtueBottlesCount();
        Drop(bottle);
    }

    /// <summary>Like <see cref="AddBottle"/> for the two bottles of a double coaster.</summary>
    public void AddBottleCombo(Bottle mainBottle, Bottle secondBottle, Int2 mainBottlePos, Int2 secondBottlePos)
    {
        Claim(secondBottle, secondBottlePos);
        Claim(mainBottle, mainBottlePos);
        Log.Debug($"Double Bottle Added | worldPos0 = {GridPosToWorldPos(secondBottlePos)}"
            + $" | worldPos1 = {GridPosToWorldPos(mainBottlePos)}");
        Log.Debug($"m_isMerging = {m_isMerging}");
        Drop(secondBottle, mainBottle);
    }

    private void Claim(Bottle bottle, Int2 pos)
    {
        HideMarkers();
        bottle.SceneObject.Name = $"Bottle {pos}";
        bottle.SetGridPos(pos);
        bottle.Transform.SetParent(Transform);
        m_bottleArray.At(pos) = bottle;
    }

    /// <summary>
    /// On an idle board the last of the bottles starts a chain, and the board is busy from now on. The saved board is
    /// flushed with the offers that the drop has left, as the frame ends.
    /// </summary>
    private void Drop(params Bottle[] bottles)
    {
        if (m_isMerging)
        {
            m_bottlesAddedDuringMerge.AddRange(bottles);
            SaveQueued(bottles);
            Array.ForEach(bottles, bottle => StartSequence(MoveOntoCell(bottle)));
        }
        else
        {
            (m_isMerging, m_searchDue) = (true, bottles[^1]);
            Reset();
            Array.ForEach(bottles, JoinMerging);
            SaveGrid();
            Array.ForEach(bottles, bottle => StartSequence(MoveOntoCell(bottle, bottle == bottles[^1] ? FindAllMerge : null)));
        }
    }

    private IEnumerable<Wait> MoveOntoCell(Bottle bottle, Action<Bottle>? followUp = null)
    {
        bottle.FollowTarget(GridPosToWorldPos(bottle.GridPos) + BOTTLE_PLACE_OFFSET, bottle.PlayPlacedAnimation);
        StartSequence(CoroutineUtils.Delay(PLACE_SOUND_DELAY, Bottle.RandomPlaceSFX));
        yield return Wait.Seconds(BOTTLE_PLACE_ANIM_DELAY);
        followUp?.Invoke(bottle);
    }
}
