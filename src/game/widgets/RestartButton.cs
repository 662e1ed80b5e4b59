namespace Vialbloom;

/// <summary>Wipes the game and begins a new one.</summary>
public sealed class RestartButton : LeaveGameButton
{
    public void OnRestartButtonPressed()
    {
        if (!ClosePopUp())
            return;
        AnalyticMangerVialbloom.Instance.BoardStartAnalytics.SendResetfromMenu();
        GameManager.Instance.ResetProgress();
        GameManager.Instance.RestartGameScreen();
    }
}
