namespace OVCore.UI;

/// <summary>A pop-up with a message to read.</summary>
public sealed class PopUpInfo : PopUpBase
{
    public Label? m_bodyText;
}
