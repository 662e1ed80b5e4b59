namespace Vialbloom;

/// <summary>Shows the shuffling pop-up, which closes by itself. One that is still open starts again.</summary>
public sealed class ShuffleVisual : Component
{
    private PopUpShuffleVisual? m_popUp;

    public void Show()
    {
        if (m_popUp.Exists())
            m_popUp.PlayIntroAnimation();
        else
            m_popUp = PopUpBase.ShowPopup<PopUpShuffleVisual>(PopUpShuffleVisual.PREFAB_NAME);
    }
}
