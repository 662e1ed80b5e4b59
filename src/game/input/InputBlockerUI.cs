namespace Vialbloom;

/// <summary>Keeps the board quiet for as long as its object exists.</summary>
public sealed class InputBlockerUI : Component
{
    protected override void OnCreated() => BoardBlockers.Add(this);
}
