namespace UI.PopUp;

/// <summary>
/// A banner for a colour that the player meets for the first time. It leaves by itself, and play goes on under it.
/// </summary>
public sealed class PopUpNewColour : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUp-NewLiquidApproaching";
    public const string ANIM_ARRIVE = "Colour_Arrive_in";
    public const string ANIM_FLY_OUT = "Colour_fly_out";

    private const float STAY_DURATION = 2;

    public AnimatorHelper m_animatorHelper = null!;

    /// <summary>Is tinted with the new colour.</summary>
    public Image m_image = null!;

    private readonly Wait m_durationWaitForSeconds = Wait.Seconds(STAY_DURATION);

    /// <summary>It takes no answer and leaves by itself, so it neither waits for a pop-up that is open nor holds one up.</summary>
    protected override bool ShowsOverOthers => true;

    protected override bool TakesNoAnswer => true;

    public void Show(Colour color)
    {
        m_image.Colour = color;
        StartSequence(StartAnimation());
    }

    private IEnumerable<Wait> StartAnimation()
    {
        Orvane.PlayOneShotSFX(GameAudio.Clips.newColour, channel: ProjectAudioChannels.CHANNEL_SFX4);
        m_animatorHelper.Play(ANIM_ARRIVE);
        yield return m_durationWaitForSeconds;
        m_animatorHelper.Play(ANIM_FLY_OUT, OnAnimComplete);
        Orvane.PlayOneShotSFX(GameAudio.Clips.newColourExit, channel: ProjectAudioChannels.CHANNEL_SFX4);
    }

    private void OnAnimComplete() => Close(true);
}
