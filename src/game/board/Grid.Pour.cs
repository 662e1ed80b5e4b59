namespace Gameplay.Grid;

// One merge: the pour, then the clearing of whatever it left full or empty.
public sealed partial class Grid
{
    private const float BOTTLE_POUR_ANIM_DELAY = 0.4f;
    private const float BOTTLE_HIDE_ANIM_DELAY = 0.4f;
    private const float MERGE_DELAY = 0.25f;

    private string m_pourLiquidType = LiquidList.EMPTY_LAYER;
    private int m_pourAmount;
    private int m_mergeNo;
    private Bottle? m_unpaidBottle;
    private Bottle[] m_pouring = [];

    /// <summary>The pours made since the board was created.</summary>
    public int MergeNo => m_mergeNo;

    /// <summary>
    /// The two bottles of a pour, from its start until it is saved. It has been acted out by then, and its full bottle is
    /// paid for in the same step. A pour that the chain abandons is never saved: until a new board is set up, they stand
    /// as the board that the next game loads has them.
    /// </summary>
    public IReadOnlyList<Bottle> PouringBottles => m_pouring;

    private IEnumerable<Wait> Merge(Bottle toBottle, Bottle fromBottle)
    {
        if (toBottle.IsDestroyed || fromBottle.IsDestroyed)
        {
            Log.Error("one merge bottle is null");
            FindNewActiveBottle();
            yield break;
        }

        m_pourLiquidType = fromBottle.ColourOfTopLayer();
        m_pourAmount = fromBottle.LayersToPourInto(toBottle);
        Log.Debug($"fromBottle = {DescribePour(toBottle, fromBottle)}");
        if (m_pourAmount == 0)
        {
            (toBottle, fromBottle) = (fromBottle, toBottle);
            m_pourAmount = fromBottle.LayersToPourInto(toBottle);
            Log.Debug($"Reversing Merge. fromBottle = {DescribePour(toBottle, fromBottle)}");
        }

        m_pouring = [toBottle, fromBottle];
        yield return Wait.For(PourBottleSequence(toBottle, fromBottle));
        yield return Wait.For(ResolveBottle(toBottle, fromBottle));
        FindNewActiveBottle();
    }

    private string DescribePour(Bottle toBottle, Bottle fromBottle) =>
        $"{fromBottle} | toBottle = {toBottle} | pourAmount = {m_pourAmount} | pourColor = {m_pourLiquidType}"
        + $" | toBottlePourAmount = {toBottle.NumLayersOfType(LiquidList.EMPTY_LAYER)}"
        + $" | fromBottlePourAmount = {fromBottle.TopRun()}";

    private IEnumerable<Wait> PourBottleSequence(Bottle toBottle, Bottle fromBottle)
    {
        m_mergeNo++;
        fromBottle.RemoveLayers(m_pourAmount, m_pourLiquidType, toBottle);
        toBottle.SceneObject.Active = true;
        toBottle.StartSequence(toBottle.FillBottle(m_pourAmount, m_pourLiquidType));
        yield return Wait.Seconds(BOTTLE_POUR_ANIM_DELAY);
    }

    private IEnumerable<Wait> ResolveBottle(Bottle toBottle, Bottle fromBottle)
    {
        Bottle[] pair = [toBottle, fromBottle];
        if (pair.FirstOrDefault(bottle => bottle.IsFullOfASingleLiquidType()) is { } full)
        {
            Log.Debug($"Full Bottle Found = {full.SceneObject}");
            TakeOffBoard(m_unpaidBottle = full);
            full.PlayFullBottleAnim();
        }

        if (pair.FirstOrDefault(bottle => bottle.IsEmpty()) is { } empty)
        {
            yield return Wait.Seconds(BOTTLE_HIDE_ANIM_DELAY);
            Log.Debug($"Empty Bottle Found = {empty.SceneObject}");
            TakeOffBoard(empty);
            empty.PlayEmptyBottleAnim();
        }

        CommitPour();
        yield return Wait.Seconds(MERGE_DELAY);
    }

    /// <summary>
    /// Saves the result of the pour and pays for its full bottle in one step, so that a save holds both or neither.
    /// </summary>
    private void CommitPour()
    {
        m_pouring = [];
        SaveGrid();
        var full = m_unpaidBottle;
        m_unpaidBottle = null;
        if (full.Exists())
            GameplayEvents.SendBottleFilledWithLiquid(m_pourLiquidType, full.Transform.Position);
    }
}
