namespace Vialbloom;

/// <summary>The end of a full board: the player gives up, or pays for the mega hammer and plays on.</summary>
public sealed class PopUpOutOfMove : AnsweredPopUp
{
    public const string PREFAB_NAME = "Prefabs/Popups/Popup-OutOfMoves";
    public const string ANIM_POPUP_OUTRO = "Popup-OutOfMoves Outro";

    private bool m_startedClosingAnimation;

    public void OnLoseProgressPressed()
    {
        if (TakeAnswer())
            ClosePopUp(LoseProgress);
    }

    /// <summary>Plays the outro and then makes the call. Only the first request counts.</summary>
    public void ClosePopUp(Action? onClose)
    {
        if (m_startedClosingAnimation)
            return;
        m_startedClosingAnimation = true;
        m_anim.Play(ANIM_POPUP_OUTRO, () =>
        {
            onClose?.Invoke();
            Close(true);
        });
    }

    protected override void OnCreated()
    {
        if (!StageProgress.IsInGame)
            SceneObject.Destroy();
    }

    /// <summary>The board stays quiet from the game's end on, also while rewards of the last chain come first.</summary>
    protected override bool Holds(object thing) => thing == BoardBlockers.Board;

    protected override void OnEnabled() => Orvane.PlayOneShotSFX(GameAudio.Clips.popUpScreen);

    /// <summary>A full board has no move left, so the back button cannot take away the only ways on.</summary>
    protected override void OnBackPressed() { }

    private static void LoseProgress() => GameManager.Instance.EndGame();
}
