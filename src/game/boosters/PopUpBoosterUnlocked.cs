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
        BoardBlockers.Add(this);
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

    private void ClosePopUp()
    {
        m_selectedBooster.SetAnnounced();
        GameplayEvents.SendStartBoosterFTUE(m_selectedBooster.GetKey());
        Close(true);
    }
}
