namespace Vialbloom;

/// <summary>
/// Announces a new booster and hands over to its first-use prompt, which keeps the board off until the booster has been
/// pressed.
/// </summary>
public sealed class PopUpBoosterUnlocked : AnsweredPopUp
{
    public const string PREFAB_NAME = "Prefabs/Popups/Popup-BoosterUnlocked";
    public const string ANIM_POPUP_OUTRO = "Popup-BoosterUnlocked-Outro";

    public UITextLookup m_boosterFtueText = null!;
    public UITextLookup m_boosterNameText = null!;
    public Image m_boosterIcon = null!;

    private Booster m_selectedBooster = null!;

    public void Configure(Booster booster)
    {
        m_selectedBooster = booster;
        var data = booster.GetData();
        m_boosterNameText.SetText(data.boosterName);
        m_boosterFtueText.SetText(data.ftueDescr);
        m_boosterIcon.Sprite = data.icon;
    }

    public void OnCollectButtonPressed()
    {
        if (TakeAnswer())
            m_anim.Play(ANIM_POPUP_OUTRO, ClosePopUp);
    }

    protected override void OnBackPressed() => OnCollectButtonPressed();

    protected override void OnEnabled() => Orvane.PlayOneShotSFX(GameAudio.Clips.boosterUnlockedFlow);

    /// <summary>
    /// The board stays quiet until the prompt has taken over, and no booster takes a press before its prompt asks for it,
    /// also while this waits behind another pop-up: a booster spent before its turn would leave nothing to try.
    /// </summary>
    protected override bool Holds(object thing) => thing == BoardBlockers.Board || (thing is Booster && !IsClosing);

    private void ClosePopUp()
    {
        GameManager.Instance.BoosterManager?.OnAnnounced(m_selectedBooster);
        Close(true);
    }
}
