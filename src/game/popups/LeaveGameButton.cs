namespace Vialbloom;

/// <summary>A button on a pop-up that ends the game on the board. Its object shows only while there is one.</summary>
public abstract class LeaveGameButton : Component
{
    public PopUpBase m_popUp = null!;

    protected override void OnCreated() => SceneObject.Active = StageProgress.IsInGame;

    /// <summary>Closes the pop-up as its close button does.</summary>
    /// <returns>False when it was closing already, which takes no second answer: it would load a second stage.</returns>
    protected bool ClosePopUp()
    {
        if (m_popUp.IsClosing)
            return false;
        m_popUp.OnClosedPopUpPressed();
        return true;
    }
}
