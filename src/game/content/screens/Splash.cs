/*
 * Builds the logo pop-up and the load screen, which BootScene hands to the splash and game core
 * interfaces as templates. The load screen shows four bottles that hop and fill in a wave, each
 * timed by its place in the row.
 */
using OVGameCore.LoadGame;

namespace Vialbloom.Content;

/// <summary>What the player sees while the app starts: the logo, over the load screen.</summary>
public static class Splash
{
    private const float WAVE_SECONDS = 1.3f;

    public static SceneObject PopUp() => Ui.Layer("Splash",
        Ui.Picture(Art.Logo, 880).Shifted(0, 170).As(out var logo)
            .Playing(2, clip => clip.Scale(logo, (0, 0.7f), (0.5f, 1, Ease.OutBack), (2, 1.05f))),
        new SplashScreenUI { m_logo = logo.Require<Image>(), m_curve = new Curve((0, 0), (0.12f, 1), (0.9f, 1), (1, 0)) });

    public static SceneObject LoadScreen() => Ui.Layer("LoadScreen",
        Ui.Backdrop(),
        Flourishes.Twinkles(1000, 1000, rate: 7).Shifted(0, 170),
        Ui.Box("Bottles", [.. new[] { Liquids.Red, Liquids.Yellow, Liquids.Green, Liquids.Blue }.Select(HoppingBottle)])
            .Shifted(0, -520).Scaled(0.36f),
        Ui.Text(out var text, Theme.Bold(52), 800).Shifted(0, -660),
        new OVLoadScreen { m_loadingText = text });

    private static SceneObject HoppingBottle(LiquidData liquid, int place)
    {
        // Places run from 0 to 3, so the bottles stand at -375, -125, 125 and 375 and start at 0,
        // 0.16, 0.32 and 0.48 seconds. The last one ends at 1.28, just inside WAVE_SECONDS; a
        // fifth would end at 1.44 and need a longer wave.
        float at = place * 0.16f;
        var bottle = Ui.Bottle(liquid.liquidType, Ui.Liquid(out var image).Tinted(liquid.uiColor))
            .Shifted((place - 1.5f) * 250, 0);
        return bottle.Repeating(WAVE_SECONDS, clip => clip
            .Lift(bottle, (at, 0), (at + 0.25f, 110, Ease.OutQuad), (at + 0.5f, 0, Ease.InQuad))
            .Fill(image, (at, 0.36f), (at + 0.3f, Ui.FULL_BOTTLE), (at + 0.8f, 0.36f)));
    }
}
