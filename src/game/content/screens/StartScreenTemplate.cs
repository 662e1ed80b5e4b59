/*
 * Builds the start screen, with an intro clip that springs the logo, the picture and the play
 * button in one after another, and an outro that takes them away in the same order. The play
 * button is tied to the StartScreen component, which must therefore be made first.
 */
namespace Vialbloom.Content;

/// <summary>The logo over a shelf of potions, and the play button.</summary>
public static class StartScreenTemplate
{
    private const string LEAVING = "Outro";

    public static SceneObject Build()
    {
        var screen = new StartScreen();
        var top = Ui.Centred("Top",
            Widgets.BestScore().Pinned(Anchor.TopLeft, 210, -96), Widgets.Coins(out _), Widgets.Settings());
        // The picture bobs inside a box, and the clips spring the box, so the two motions act on
        // different objects.
        var logo = Ui.Box("Logo", Ui.Picture(Art.Logo, 800).Bobbing(16, 3.2f)).Shifted(0, 470);
        var hero = Ui.Box("Hero", Ui.Picture(Art.Hero, 900), Flourishes.Twinkles(900, 620)).Shifted(0, -170);
        var light = Flourishes.Sunburst(1300, Colour.White.WithAlpha(0.22f)).Shifted(0, -130);
        var play = Ui.Box("PlayHolder", PlayButton(screen).As(out var button)).Shifted(0, -690);

        var animator = new Animator(
            new Clip("Intro", 0.8f)
                .FadeAll(light, (0, 0), (0.6f, 1)).Lift(top, (0.2f, 220), (0.6f, 0, Ease.OutBack))
                .SpringIn(logo).SpringIn(hero, at: 0.12f).SpringIn(play, at: 0.26f),
            new Clip(LEAVING, 0.3f)
                .FadeAll(light, (0, 1), (0.2f, 0)).Lift(top, (0, 0), (0.22f, 220, Ease.InBack))
                .SpringOut(logo).SpringOut(hero, at: 0.03f).SpringOut(play, at: 0.06f));
        // A press does two things: AnimatedButton has StartGame as its own action, and this
        // handler tells the screen to leave and plays the outro.
        button.Require<Button>().Clicked += () =>
        {
            screen.Leave();
            animator.Play(LEAVING);
        };
        return Ui.Layer(nameof(StartScreen), screen, animator, Ui.Backdrop(), light, hero, logo, play, top);
    }

    private static SceneObject PlayButton(StartScreen screen) =>
        Ui.StateButton("Play", new AnimatedButton { m_onClick = screen.StartGame }, 640, 230,
            Ui.Text("StartScreen.Play", Theme.Bold(116), 500)).Sounding(sounds => sounds.PlayButtonPositive);
}
