using OVCore.UI;
using OVGameCore.LoadGame;

namespace Vialbloom.Content;

/// <summary>What the player sees while the app starts: the logo, over the load screen.</summary>
public static class Splash
{
    public static SceneObject PopUp() => new("Splash", CanvasRect.Filling(),
        new SceneObject("Logo", new CanvasRect { Size = new(900, 600) }, new Image(Art.Logo) { KeepsAspect = true }.As(out var logo)),
        new SplashScreenUI { m_logo = logo, m_curve = new Curve((0, 0), (0.2f, 1), (0.85f, 1), (1, 0)) });

    public static SceneObject LoadScreen() => new("LoadScreen", CanvasRect.Filling(),
        new Image { Colour = Colour.Hex(0x2A1650), TakesPointer = true },
        new SceneObject("Text", new CanvasRect { Size = new(800, 80), AnchoredPosition = new(0, -600) }, new Label().As(out var text)),
        new OVLoadScreen { m_loadingText = text });
}
