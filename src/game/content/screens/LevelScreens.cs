/*
 * Builds the level-complete and level-select screens. Both end in Page, which puts a screen
 * component, a backdrop and a panel on one layer and springs the panel in. Select fills its panel
 * with two rows of three locked buttons above a play button that calls GameManager.StartGame.
 */
namespace Vialbloom.Content;

/// <summary>The two screens of a game in levels, which the endless game never opens.</summary>
public static class LevelScreens
{
    public static SceneObject Complete()
    {
        var earnings = new VideoEarningsButtons();
        var collect = Ui.TextButton("Collect", out var amount, earnings.OnCollectPressed);
        var panel = Ui.Panel(
            Ui.Title("LevelComplete.Title"),
            Ui.Row(20, Star(150, delay: 0.3f), Star(200, delay: 0.45f), Star(150, delay: 0.6f)),
            Ui.Showcase(Ui.Picture(Art.Chest, 340)),
            Ui.Awaited(collect, out var button));
        // The earnings object comes before its button, whose press calls it, and gets the button's
        // parts here, once the panel has produced them.
        earnings.m_collectButton = new() { m_visual = collect, m_button = button, m_text = amount };
        return Page(new LevelCompleteScreen { m_videoEarningsButtons = earnings }, panel)
            .With(earnings, Flourishes.Confetti().Shifted(0, 400));

        static SceneObject Star(float width, float delay) => Ui.Picture(Art.Star, width).PoppingIn(delay);
    }

    public static SceneObject Select()
    {
        var screen = new LevelSelectScreen();
        // All six locked buttons refer to this one note, so it must exist before the panel is
        // built. It is added to the page after the panel and thus lies over it.
        var note = Ui.Plate(Art.PillDark, 560, 84, Ui.Text(LocalisationKeys.FakeButton_Descr, Theme.Bold(42), 500));
        var panel = Ui.Panel(
            Ui.Title("LevelSelect.Title"),
            Ui.CloseButton(screen.OnBackPressed),
            LockedRow(),
            LockedRow(),
            Ui.TextButton("StartScreen.Play", () => GameManager.Instance.StartGame()));
        return Page(screen, panel).With(Ui.Box("Notes", note).Shifted(0, 200));

        SceneObject LockedRow() => Ui.Row(Theme.GAP, LockedLevel(note), LockedLevel(note), LockedLevel(note));
    }

    private static SceneObject LockedLevel(SceneObject note)
    {
        var locked = new FakeButton { m_playToUnlockText = note.Transform };
        return Ui.Button("Locked", locked.OnPressedButton, Art.ButtonGrey, 200, 210, Ui.Picture(Art.Padlock, 100)).With(locked);
    }

    /// <summary>
    /// The name comes from the run-time type, so a LevelSelectScreen gives a layer called
    /// "LevelSelectScreen".
    /// </summary>
    private static SceneObject Page(Screen screen, SceneObject panel) =>
        Ui.Layer(screen.GetType().Name, screen, Ui.Backdrop(), panel).Playing(Motion.IN_SECONDS, clip => clip.SpringIn(panel));
}
