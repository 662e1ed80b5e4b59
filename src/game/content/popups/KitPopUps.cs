using OVCore.UI;
using OVLocalisation.Localisation;
using OVServer.Server;

namespace Vialbloom.Content;

/// <summary>The looks of the kit's own pop-ups.</summary>
public static class KitPopUps
{
    public static SceneObject Info() => Notice("PopUpInfo", "PopupNoConnection.NoConnection", out var body)
        .With(new PopUpInfo { m_bodyText = body }.As(out var popUp), new Button(popUp.OnClosedPopUpPressed));

    public static SceneObject ForceConnection() =>
        Notice("PopUpForceConnection", "PopUpForceConnection.Title", out _).With(new PopUpForceConnection());

    public static SceneObject ForceUpgrade() => Notice("ForceUpgradePopup", "ForceUpgrade.Body", out _)
        .With(new PopupForceUpgrade().As(out var popUp), new Button(popUp.OnUpgradePressed));

    private static SceneObject Notice(string name, string textKey, out Label body) => new(name, CanvasRect.Filling(),
        new Image { Colour = Colour.Hex(0x2A1650, 0.9f), TakesPointer = true },
        new SceneObject("Body", new CanvasRect { Size = new(800, 400) }, new Label().As(out body), new UITextLookup(textKey)));
}
