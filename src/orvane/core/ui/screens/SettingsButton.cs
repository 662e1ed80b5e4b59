using OVCore.UI;

namespace OVUserInterface;

/// <summary>Opens the settings pop-up for the button that is bound to it.</summary>
public sealed class SettingsButton : Component
{
    public void OnPress() => PopUpBase.ShowPopup<PopUpSettings>(PopUpSettings.PREFAB_NAME);
}
