namespace OVCore.UI;

/// <summary>A pop-up with a message to read.</summary>
public sealed class PopUpInfo : PopUpBase
{
    public Label? m_bodyText;

    /// <summary>It tells of something on the pop-up that opened it, so it comes over that one.</summary>
    protected override bool ShowsOverOthers => true;
}
