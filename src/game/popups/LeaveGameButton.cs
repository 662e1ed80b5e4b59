namespace Vialbloom;

/// <summary>A button on a pop-up that ends the game on the board. Its object shows only while there is one.</summary>
public abstract class LeaveGameButton : Component
{
    public PopUpBase m_popUp = null!;

    protected override void OnCreated() => SceneObject.Active = StageProgress.IsInGame;

    /// <summary>Closes the pop-up as its close button does. None of its buttons can be pressed again while it leaves.</summary>
    protected void ClosePopUp() => m_popUp.OnClosedPopUpPressed();
}
