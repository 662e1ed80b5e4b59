using OVCore.UI;
using OVLocalisation.Localisation;
using OVServer.Server;

namespace Vialbloom.Content;

/// <summary>The looks of the kit's own pop-ups.</summary>
public static class KitPopUps
{
    public static SceneObject Info() => Ui.PopUp<PopUpInfo>(popUp =>
    [
        Ui.Title("Generic.GameName"),
        Ui.Text(out popUp.m_bodyText, Theme.Body(), Theme.CONTENT_WIDTH, lines: 4).With(new UITextLookup("PopupNoConnection.NoConnection")),
        Ui.TextButton("PopupNoConnection.Okay", popUp.OnClosedPopUpPressed),
    ]).InLayer("PopUpInfo");

    public static SceneObject ForceConnection() => Ui.PopUp<PopUpForceConnection>(_ =>
    [
        Ui.Title("Generic.GameName"),
        Ui.Picture(Art.NoConnection, 240).Tinted(Theme.Ink),
        Ui.Paragraph("PopUpForceConnection.Title"),
    ]).InLayer("PopUpForceConnection");

    public static SceneObject ForceUpgrade() => Ui.PopUp<PopupForceUpgrade>(popUp =>
    [
        Ui.Title("ForceUpgrade.Title"),
        Ui.Picture(Art.Download, 220).Tinted(Theme.Ink),
        Ui.Paragraph("ForceUpgrade.Body"),
        Ui.TextButton("ForceUpgrade.Button", popUp.OnUpgradePressed),
    ]).InLayer("ForceUpgradePopup");
}
