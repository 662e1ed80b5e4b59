namespace Vialbloom.Content;

/// <summary>The counters and buttons along the top of the screens. Each is in the same place wherever it shows.</summary>
public static class Widgets
{
    private const float TOP_ROW = -96;
    private const float PILL_HEIGHT = 76;

    public static SceneObject Settings()
    {
        var opener = new SettingsButton();
        return Ui.IconButton("Settings", Art.Gear, opener.OnPress).With(opener).Pinned(Anchor.TopRight, -92, TOP_ROW - 4);
    }

    /// <param name="coin">The picture that flying coins land on.</param>
    public static SceneObject Coins(out SceneObject coin) => Ui.Plate(Art.PillDark, 260, PILL_HEIGHT,
        Ui.Text(out var balance, Theme.Bold(48), 170).Shifted(24, 0),
        coin = Ui.Picture(Art.Coin, 108, new CoinBounce()).Pinned(Anchor.Left, 8),
        new CoinWidget { m_currentMoney = balance, m_localised = true }).Named("Coins").Pinned(Anchor.TopRight, -310, TOP_ROW);

    public static SceneObject PlayerLevel() => Ui.Plate(Art.PillDark, 400, PILL_HEIGHT,
        Bar(out var fill).Filling(new Edges(58, 11, 11, 11)),
        Ui.Text(out var experience, Theme.Bold(44), 290).Shifted(26, 0),
        LevelBadge(out var level, 132).Pinned(Anchor.Left, 0),
        new PlayerLevelWidget { m_playerLevelText = level, m_xpText = experience, m_fillImage = fill })
        .Named("PlayerLevel").Pinned(Anchor.TopLeft, 296, TOP_ROW);

    /// <summary>It shows only once there is a best score.</summary>
    public static SceneObject BestScore() => Ui.Box("BestScore",
        Ui.Plate(Art.PillDark, 250, PILL_HEIGHT,
            Ui.Text(out var best, Theme.Golden(48), 160).Shifted(26, 0),
            Ui.Picture(Art.Trophy, 108).Pinned(Anchor.Left, 8)).Inactive().As(out var pill),
        new HighScoreWidget { m_bg = pill, m_scoreText = best });

    public static SceneObject LevelBadge(out Label level, float width) =>
        Ui.Picture(Art.LevelBadge, width, Ui.Text(out level, Theme.Bold(width * 0.44f), width * 0.6f).Shifted(0, width * 0.03f));

    /// <summary>The green of a progress bar.</summary>
    public static SceneObject Bar(out Image fill) => Ui.Box("Bar", fill = new Image(Art.BarFill));
}
