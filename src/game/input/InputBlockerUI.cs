namespace Vialbloom;

/// <summary>
/// Keeps the board quiet for as long as its object exists. On a pop-up's template it keeps it quiet from the moment the
/// pop-up is asked for, also while the pop-up waits its turn.
/// </summary>
public sealed class InputBlockerUI : Component, IPopUpHold
{
    public bool Holds(object thing) => thing == BoardBlockers.Board;

    protected override void OnCreated() => BoardBlockers.Add(this);
}
