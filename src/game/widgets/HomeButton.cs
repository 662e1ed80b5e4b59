namespace Vialbloom;

/// <summary>Goes to the start screen, from which the saved game can be continued.</summary>
public sealed class HomeButton : LeaveGameButton
{
    public void OnHomeButtonPressed()
    {
        ClosePopUp();
        GameManager.Instance.ResetLevel();
        GameManager.Instance.RestartToHomeScreen();
    }
}
