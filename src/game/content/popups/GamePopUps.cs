/*
 * Builds the reward, booster and out-of-moves pop-ups on the shared Ui.PopUp panel, naming the
 * outro clip for each. The builder callback receives the new pop-up component, stores in its
 * fields the parts it must fill or change later, and returns the panel's contents. What is offered
 * comes from Tuning, so prizes and boosters are changed there and not here. MegaHammerOffer and
 * RewardCell make the parts that carry a component of their own.
 */
namespace Vialbloom.Content;

/// <summary>The pop-ups that stop play until they are answered.</summary>
public static class GamePopUps
{
    /// <summary>
    /// The next level's badge is the larger: at size 270 and x 110 it spans -25 to 245, the current
    /// one at size 140 spans -310 to -170, and the arrow stands between them.
    /// </summary>
    public static SceneObject LevelReward() => Ui.PopUp<PopUpLevelReward>(PopUpLevelReward.ANIM_POPUP_OUTRO, popUp =>
    {
        // The row starts empty. The pop-up gets the row as parent, RewardCell as template and the
        // list of rewards, which is what it needs to fill the row.
        var cells = Ui.Box("Rewards", new StackLayout { IsRow = true, Spacing = Theme.GAP }).Sized(Theme.CONTENT_WIDTH, 260);
        (popUp.m_cellParent, popUp.m_cellPrefab, popUp.m_rewardData) = (cells.Transform, new(RewardCell), Tuning.LevelRewards);
        return
        [
            Ui.Box("Levels",
                Ui.Showcase(Widgets.LevelBadge(out popUp.m_nextLevelText, 270)).Shifted(110, 0),
                Widgets.LevelBadge(out popUp.m_levelText, 140).Shifted(-240, 0),
                Ui.Picture(Art.Arrow, 84).Tinted(Theme.Ink).Shifted(-104, 0)).Sized(Theme.CONTENT_WIDTH, 340),
            Ui.Title("LevelReward.Title"),
            Ui.Text("LevelReward.Rewards", Theme.Heading(), Theme.CONTENT_WIDTH),
            cells,
            Ui.TextButton("LevelReward.Collect", popUp.OnCollectButtonPressed).Breathing(),
            Flourishes.Confetti().Pinned(Anchor.Top),
        ];
    });

    /// <summary>
    /// Icon, name and description are left blank here, and the pop-up reaches them through the
    /// fields assigned inside the list.
    /// </summary>
    public static SceneObject BoosterUnlocked() => Ui.PopUp<PopUpBoosterUnlocked>(PopUpBoosterUnlocked.ANIM_POPUP_OUTRO, popUp =>
    [
        Ui.Showcase(Ui.Box("Icon", popUp.m_boosterIcon = new Image { KeepsAspect = true }).Sized(320, 320)),
        Ui.Title("BoosterUnlocked.Title"),
        Ui.Text(out _, Theme.Golden(88), Theme.CONTENT_WIDTH).With(popUp.m_boosterNameText = new UITextLookup()),
        Ui.Text(out _, Theme.Body(), 620, lines: 2).With(popUp.m_boosterFtueText = new UITextLookup()),
        Ui.TextButton("BoosterUnlocked.Button", popUp.OnCollectButtonPressed).Breathing(),
        Flourishes.Confetti(pieces: 36).Pinned(Anchor.Top),
    ]);

    /// <summary>It has a coin counter of its own, as the game screen's has made way.</summary>
    public static SceneObject OutOfMoves() => Ui.PopUp<PopUpOutOfMove>(PopUpOutOfMove.ANIM_POPUP_OUTRO, popUp =>
    [
        Ui.Showcase(Ui.Picture(Tuning.MegaHammer.icon, 360)),
        Ui.Title("OutOfMoves.Title"),
        Ui.Text(Tuning.MegaHammer.ftueDescr, Theme.Body(), 620, lines: 2),
        MegaHammerOffer(popUp).With(new Deliberate()),
        Ui.TextButton("OutOfMoves.GiveUp", popUp.OnLoseProgressPressed, Art.ButtonRed, 420, 136)
            .Sounding(sounds => sounds.PlayButtonNeutral).With(new Deliberate()),
        Widgets.Coins(out _).Pinned(Anchor.Top, 20, 150),
    ]);

    private static SceneObject MegaHammerOffer(PopUpOutOfMove popUp)
    {
        // The picture and text in OutOfMoves come from this same Tuning.MegaHammer, so what is
        // shown and what is offered stay alike.
        var offer = new MegaHammerButton { m_popUp = popUp, m_data = Tuning.MegaHammer };
        // The words span -285 to 5 and the price plate 61 to 291, which leaves 56 between them on
        // a button reaching from -340 to 340. A longer text must fit its 290 or the plate has to
        // move.
        return Ui.StateButton("MegaHammer", offer, 680, 190,
            Ui.Text("OutOfMoves.PlayOn", Theme.Bold(72), 290).Shifted(-140, 0),
            Ui.Plate(Art.PillDark, 230, 88,
                Ui.Picture(Art.Coin, 100).Pinned(Anchor.Left, 20),
                Ui.Text(out offer.m_hammerText, Theme.Bold(58), 136).Shifted(30, 0)).Shifted(176, 0))
            .Sounding(sounds => sounds.PlayPurchaseButton);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the PlayerRewardCell has to come after the
    /// icon and amount that it takes from the out variables. The cell is as tall as the row in
    /// LevelReward, 260.
    /// </summary>
    private static SceneObject RewardCell() => Ui.Plate(Art.Well, 250, 260,
        Ui.Box("Icon", new Image { KeepsAspect = true }.As(out var icon)).Sized(150, 150).Shifted(0, 38).Rocking(4, 2),
        Ui.Text(out var amount, Theme.Bold(64), 210).Shifted(0, -78),
        new PlayerRewardCell { m_icon = icon, m_amount = amount }).Named("Reward").PoppingIn(0.2f);
}
