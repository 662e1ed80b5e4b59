namespace Vialbloom;

/// <summary>Wipes the game and begins a new one.</summary>
public sealed class RestartButton : LeaveGameButton
{
    public void OnRestartButtonPressed()
    {
        AnalyticMangerVialbloom.Instance.BoardStartAnalytics.SendResetfromMenu();
        ClosePopUp();
        GameManager.Instance.ResetProgress();
        GameManager.Instance.RestartGameScreen();
    }
}
