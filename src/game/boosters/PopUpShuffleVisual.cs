namespace Vialbloom;

/// <summary>Says that the tray is being shuffled, and closes by itself.</summary>
public sealed class PopUpShuffleVisual : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUp-Shuffling";
    public const string ANIM_SHUFFLING = "Shuffling";

    public AnimatorHelper m_anim = null!;

    /// <summary>It takes no answer and leaves by itself, so it neither waits for a pop-up that is open nor holds one up.</summary>
    protected override bool ShowsOverOthers => true;

    public void PlayIntroAnimation() => m_anim.Play(ANIM_SHUFFLING, () => Close(true));

    protected override void OnCreated() => PlayIntroAnimation();
}
