namespace Vialbloom;

/// <summary>Shows two bottles merging, over and over. It can be closed once that has been seen through.</summary>
public sealed class PopUpMergeFtue : AnsweredPopUp
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUp-FTUE";
    public const string ANIM_LIQUID_MERGING_INTRO = "LiquidMerging Intro";
    public const string ANIM_LIQUID_MERGING_LOOP = "LiquidMerging Loop";

    /// <summary>Its object is hidden until the first replay.</summary>
    public Button m_continueButton = null!;

    public void ClosePopUp()
    {
        if (TakeAnswer())
            Close(true);
    }

    /// <summary>It keeps the board quiet until it is answered, also while it waits behind another pop-up.</summary>
    protected override bool Holds(object thing) => thing == BoardBlockers.Board && !IsAnswered;

    /// <summary>The back button continues too, once the button is there to press; before that it does nothing.</summary>
    protected override void OnBackPressed()
    {
        if (m_continueButton.SceneObject.Active)
            ClosePopUp();
    }

    protected override void OnCreated()
    {
        m_continueButton.SceneObject.Active = false;
        m_anim.Play(ANIM_LIQUID_MERGING_INTRO, PlayLoopAnimation);
    }

    private void PlayLoopAnimation() => m_anim.Play(ANIM_LIQUID_MERGING_LOOP, OnAnimationFinished);

    private void OnAnimationFinished() => StartSequence(CoroutineUtils.Delay(ConfigParams.Instance.ftueWait, ReplayLoop));

    private void ReplayLoop()
    {
        m_continueButton.SceneObject.Active = true;
        PlayLoopAnimation();
    }
}
