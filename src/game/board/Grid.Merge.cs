namespace Gameplay.Grid;

// The search for the next pour. Only one search runs at a time, which is why drops are queued while the board is busy.
public sealed partial class Grid
{
    private static readonly Int2[] s_neighbourSteps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly EligibleBottles m_eligibleBottles = new();
    private readonly List<Slot> m_adjacentSlots = [];
    private readonly List<Bottle> m_bottlesAddedDuringMerge = [];
    private readonly List<Bottle> m_comparingBottles = [];
    private readonly HashSet<string> m_statesOfChain = [];
    private bool m_isMerging;

    // The bottle whose search waits for it to settle on its cell; a save that is cut short begins there.
    private Bottle? m_searchDue;

    /// <summary>
    /// From a drop, or a launch that takes up a chain that was cut short, until the chain, and that of every bottle queued
    /// behind it, has ended.
    /// </summary>
    public bool IsMerging => m_isMerging;

    /// <summary>The bottles dropped during a chain, which stand on their cells but join their slots only in turn.</summary>
    public IReadOnlyList<Bottle> WaitingBottles => m_bottlesAddedDuringMerge;

    private static bool CanMerge(Bottle activeBottle, Bottle comparingBottle)
    {
        Log.Debug($"Comparing Bottles active = {activeBottle.SceneObject} | comparingBottle = {comparingBottle.SceneObject}");
        bool isSameColour = activeBottle.ColourOfTopLayer() == comparingBottle.ColourOfTopLayer();
        bool hasRoom = !(activeBottle.IsFull() && comparingBottle.IsFull());
        bool activeRemembers = activeBottle.DidInteractWith(comparingBottle);
        bool otherRemembers = comparingBottle.DidInteractWith(activeBottle);
        Log.Debug($"CanMerge. isSameColour = {isSameColour} | isEmpty = {hasRoom}"
            + $" | isLastInteractedBottleSameForActiveBottle = {activeRemembers}"
            + $" | isLastInteractedBottleSameForComparingBottle = {otherRemembers}");
        return isSameColour && hasRoom && !(activeRemembers && otherRemembers);
    }

    private void FindAllMerge(Bottle activeBottle)
    {
        (m_isMerging, m_searchDue) = (true, null);
        FindAdjacentSlots(activeBottle);
        CheckForMerge(activeBottle);
    }

    private void FindAdjacentSlots(Bottle bottle) =>
        m_adjacentSlots.AddRange(s_neighbourSteps.Select(step => SlotAt(bottle.GridPos + step)).OfType<Slot>());

    private void CheckForMerge(Bottle activeBottle)
    {
        m_comparingBottles.Clear();
        var neighbours = m_adjacentSlots.Select(slot => slot.Bottle).OfType<Bottle>();
        m_comparingBottles.AddRange(neighbours.Where(other => CanMerge(activeBottle, other)));
        m_comparingBottles.ForEach(other => UpdateEligibleBottles(other, canAdd: true));
        if (m_comparingBottles.Count > 0)
        {
            FindMergeDirection(activeBottle, GetHighestPriorityBottle(activeBottle));
            return;
        }

        Log.Debug("No comparingBottle found");
        UpdateEligibleBottles(activeBottle, canAdd: false);
        FindNewActiveBottle();
    }

    private Bottle GetHighestPriorityBottle(Bottle activeBottle) => PartnerRanking.Choose(activeBottle, m_comparingBottles);

    private void FindMergeDirection(Bottle activeBottle, Bottle comparingBottle)
    {
        Log.Debug($"comparingBottle = {comparingBottle.SceneObject}");
        comparingBottle.SetCompareGrid(activeBottle);
        activeBottle.SetCompareGrid(comparingBottle);

        bool activeReceives = activeBottle.HasSingleColour()
            || (!comparingBottle.HasSingleColour() && comparingBottle.TopRun() < activeBottle.TopRun());
        StartSequence(activeReceives ? Merge(activeBottle, comparingBottle) : Merge(comparingBottle, activeBottle));
    }

    /// <summary>The step between two merges.</summary>
    private void FindNewActiveBottle()
    {
        if (m_isBoosterButtonPressed)
        {
            Log.Debug("Merge Paused");
            GameplayEvents.SendGamePaused();
            return;
        }

        SaveGrid();
        Reset();

        // The rules allow one layer to go round a ring of bottles for ever.
        if (!m_statesOfChain.Add(DescribeChainState()))
            m_eligibleBottles.Clear();

        Log.Debug($"FindNewActiveBottle m_eligibleBottles Count = {m_eligibleBottles.Count}");
        if (m_eligibleBottles.InOrder.FirstOrDefault() is { IsDestroyed: false } next)
        {
            Log.Debug($"Bottles Left = {next.SceneObject}");
            FindAllMerge(next);
            return;
        }

        m_statesOfChain.Clear();
        if (m_bottlesAddedDuringMerge.Count > 0)
            MergeBottlesAddedDuringMerge();
        else
            OnMergeComplete();
    }

    private string DescribeChainState()
    {
        var bottles = Slots.Select(slot => slot.Bottle is { } bottle
            ? $"{SaveController.GetStringFromArray(bottle.GetLiquidLayerIndexes())}{CellOf(bottle.LastPartner)}"
            : "");
        return $"{string.Join(' ', bottles)}{m_eligibleBottles}";

        Int2? CellOf(Bottle? bottle) => bottle is not null && m_bottleArray.At(bottle.GridPos) == bottle ? bottle.GridPos : null;
    }

    private void MergeBottlesAddedDuringMerge()
    {
        var oldest = m_bottlesAddedDuringMerge[0];
        JoinMerging(oldest);
        Log.Debug($"considering m_tempActiveBottle = {oldest.SceneObject}");
        m_bottlesAddedDuringMerge.RemoveAt(0);
        FindAllMerge(oldest);
    }

    private void OnMergeComplete()
    {
        m_isMerging = false;
        Log.Debug($"No Merge Found. m_isMerging = {m_isMerging}");
        CheckForGameOver();
    }

    private void CheckForGameOver()
    {
        if (!HasEmptyPlaceForBottle() || GetBottleCount() == m_grid.Length)
        {
            Log.Debug("Game Over!");
            GameManager.Instance.GameOver();
        }
        else if (!m_inputHandler.IsHandEmpty)
        {
            Tray.PopulateTray();
        }
    }

    private void JoinMerging(Bottle bottle)
    {
        GetSlotFromGridPos(bottle.GridPos).AddBottle(bottle);
        UpdateEligibleBottles(bottle, canAdd: true);
    }

    private void UpdateEligibleBottles(Bottle bottle, bool canAdd)
    {
        if (canAdd && m_eligibleBottles.Add(bottle))
            Log.Debug($"Eligible Bottle Added = {bottle.SceneObject} | Eligible Count = {m_eligibleBottles.Count}");
        else if (!canAdd && m_eligibleBottles.Remove(bottle.GridPos))
            Log.Debug($"Eligible Bottle Removed = {bottle.SceneObject} | Eligible Count = {m_eligibleBottles.Count}");
    }

    private void Reset()
    {
        m_adjacentSlots.Clear();
        (m_pourAmount, m_pourLiquidType) = (0, LiquidList.EMPTY_LAYER);
    }

    /// <summary>Nothing of a running chain may pay or save after the board has been wiped or left.</summary>
    private void AbandonChain()
    {
        StopSequences();

        // Those that wait for their turn are saved on their cells already, and stand there when the chain is given up.
        foreach (var bottle in m_bottlesAddedDuringMerge)
            SlotAt(bottle.GridPos)?.AddBottle(bottle);
        m_eligibleBottles.Clear();
        m_bottlesAddedDuringMerge.Clear();
        m_statesOfChain.Clear();
        (m_isMerging, m_unpaidBottle, m_searchDue) = (false, null, null);
    }
}
