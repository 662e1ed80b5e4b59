namespace Vialbloom;

/// <summary>Says that the tray is being shuffled, and closes by itself.</summary>
public sealed class PopUpShuffleVisual : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUp-Shuffling";
    public const string ANIM_SHUFFLING = "Shuffling";

    public AnimatorHelper m_anim = null!;

    public void PlayIntroAnimation() => m_anim.Play(ANIM_SHUFFLING, () => Close(true));

    protected override void OnCreated() => PlayIntroAnimation();
}
