using OVCore.UI;

namespace OVUserInterface;

/// <summary>Opens the settings pop-up for the button that is bound to it, unless it is open, waiting or closing.</summary>
public sealed class SettingsButton : Component
{
    public void OnPress()
    {
        // A screen that takes the place of the last one comes over the settings as they close, with a gear of its own.
        if (Scenes.FindAll<PopUpSettings>(includeInactive: true).Count == 0)
            PopUpBase.ShowPopup<PopUpSettings>(PopUpSettings.PREFAB_NAME);
    }
}
