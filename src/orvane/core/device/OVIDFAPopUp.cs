using OVCore.UI;

namespace OVCore.Devices;

/// <summary>Asks in the game's own words whether the advertising id may be used for tracking.</summary>
public sealed class OVIDFAPopUp : PopUpBase
{
    public SceneObject m_declineButton = null!;

    /// <summary>
    /// Shown in place of <see cref="m_declineButton"/> when the settings leave the real choice to the system's prompt.
    /// </summary>
    public SceneObject m_fakeDeclineButton = null!;
    public Label m_titleText = null!;
    public Label m_descriptionText = null!;
    public Label m_declineText = null!;
    public Label m_declineFakeText = null!;
    public Label m_acceptText = null!;

    /// <param name="placement">True when it is shown at start-up.</param>
    public void Init(bool placement)
    {
        CreateSchema();
        GetSchema()?.SetValue(placement ? 0 : 1);
    }

    public void OnAcceptPressed() => Answer("accept");

    public void OnDeclinePressed() => Answer("reject");

    public void SoftPopupClosed() => Close(true);

    protected override void OnFirstFrame()
    {
        CreateSchema();
        bool softForceAccept = Umbrella.GameSettings.GetGameSettings()?.idfaSettings?.softForceAccept ?? false;
        m_declineButton.Active = !softForceAccept;
        m_fakeDeclineButton.Active = softForceAccept;

        var texts = Umbrella.Localisation;
        m_titleText.Text = texts.GetLocalisedString("IDFA.Title");
        m_descriptionText.Text = texts.GetLocalisedString("IDFA.Description");
        m_declineText.Text = m_declineFakeText.Text = texts.GetLocalisedString("IDFA.DontAllowButton");
        m_acceptText.Text = texts.GetLocalisedString("IDFA.Accept");
    }

    private void Answer(string closeType)
    {
        GetSchema()?.SetCloseType(closeType);
        Close(true);
    }
}
