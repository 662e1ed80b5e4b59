namespace Vialbloom;

/// <summary>A button on a pop-up that ends the game on the board. Its object shows only while there is one.</summary>
public abstract class LeaveGameButton : Component
{
    public PopUpBase m_popUp = null!;

    protected override void OnCreated() => SceneObject.Active = StageProgress.IsInGame;

    protected void ClosePopUp()
    {
        // A second press while the pop-up animates away would load a second stage.
        m_popUp.SceneObject.GetAllBelow<Button>().ForEach(button => button.Enabled = false);
        m_popUp.OnClosedPopUpPressed();
    }
}
