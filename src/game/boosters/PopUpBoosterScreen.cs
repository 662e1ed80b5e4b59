namespace Vialbloom;

/// <summary>Waits for the player to tap the bottle that a booster should strike. It closes once, used or cancelled.</summary>
public sealed class PopUpBoosterScreen : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUp-BoosterUse";

    public UITextLookup m_boosterInfoText = null!;
    public SceneObject m_closeButton = null!;

    private bool m_usedBooster;
    private Booster? m_selectedBooster;

    /// <summary>The booster is being aimed or is striking.</summary>
    public bool IsOpen => m_selectedBooster is not null && !IsDestroyed;

    /// <param name="infoText">The key of the hint.</param>
    /// <param name="useText">Not shown.</param>
    public void ConfigureScreen(string infoText, string useText, Booster booster)
    {
        (m_usedBooster, m_selectedBooster) = (false, booster);
        GameplayEvents.SendBoosterEnabled(true);
        m_closeButton.Active = booster.GetKey() != MegaHammer.KEY;
        m_boosterInfoText.SetText(infoText);
    }

    /// <summary>
    /// Cancels a booster that has not been used, with the one sound of the pop-up's close. A unit that was bought for it
    /// stays with the player.
    /// </summary>
    public void OnClosePressed()
    {
        if (m_usedBooster || !IsOpen)
            return;
        GameplayEvents.SendBoosterPopupClosedManually();
        ClosePopUp();
    }

    /// <summary>
    /// The back button cancels as the close button does, so that the board goes on. The mega hammer, which is bought on a
    /// full board and has no close button, stays until it strikes.
    /// </summary>
    protected override void OnBackPressed()
    {
        if (m_closeButton.Active)
            OnClosePressed();
    }

    /// <summary>Until it closes, the board is quiet and no other booster takes a press.</summary>
    protected override bool Holds(object thing) => IsOpen && (thing == BoardBlockers.Board || thing is Booster);

    protected override void OnFrame()
    {
        if (!m_usedBooster && Pointer.WasPressed && IsPressOnBoard() && m_selectedBooster?.ValidateInput() == true)
            UsePowerup(m_selectedBooster);
    }

    /// <summary>A press on a button, or on a pop-up in front, must not strike the bottle behind it.</summary>
    private bool IsPressOnBoard() =>
        PointerRouter.Selected is null && (Canvas.GraphicAt(Pointer.Position)?.SceneObject.GetAbove<PopUpBase>() ?? this) == this;

    private void UsePowerup(Booster booster)
    {
        m_usedBooster = true;
        booster.Use(ClosePopUp);
    }

    private void ClosePopUp()
    {
        Log.Debug("Booster Popup Closed");
        m_selectedBooster = null;
        GameManager.Instance.CameraController.ToggleVirtualCamera(false);
        GameplayEvents.SendBoosterEnabled(false);
        GameManager.Instance.GridInputHandler?.UpdateInputState(true);
        GameplayEvents.SendBoosterUseCompleted();
        Close(true);
    }
}
