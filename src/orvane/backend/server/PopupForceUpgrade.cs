using OVCore;
using OVCore.UI;

namespace OVServer.Server;

/// <summary>Tells the player that the backend no longer serves this version, and leads to the store.</summary>
public sealed class PopupForceUpgrade : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/ForceUpgradePopup";

    public void OnUpgradePressed()
    {
        if (Umbrella.GameSettings?.GetGameSettings()?.links is { } links)
            App.OpenAddress(links.appstoreAndroidURL);
    }

    /// <summary>This version is no longer served, so there is nothing to go back to.</summary>
    protected override bool AllowHardBackButtonPress() => false;
}
