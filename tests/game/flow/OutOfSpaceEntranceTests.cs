namespace Tests.Game;

/// <summary>"Out of space!" as it comes in, on frames as slow as a busy machine's.</summary>
public class OutOfSpaceEntranceTests
{
    private const string MEGA_HAMMER = "MegaHammer";

    /// <summary>
    /// A press at the place where either answer will stand, made at any frame while the pop-up still springs in, neither
    /// buys the mega hammer nor gives up, whichever of the two lies under the pointer then: neither can be taken back.
    /// </summary>
    [Theory]
    [InlineData(Buttons.GIVE_UP, 1 / 60f)]
    [InlineData(Buttons.GIVE_UP, 0.15f)]
    [InlineData(Buttons.GIVE_UP, 0.3f)]
    [InlineData(MEGA_HAMMER, 1 / 60f)]
    [InlineData(MEGA_HAMMER, 0.3f)]
    public void A_press_made_while_the_pop_up_comes_in_answers_nothing(string aimedAt, float secondsEachFrame)
    {
        var target = WhereItStands(aimedAt);
        for (int frame = 0; ; frame++)
        {
            using var game = GameDriver.Install(Full).Open();
            game.Click(Buttons.PLAY);
            game.Until(game.Shows<PopUpOutOfMove>).Step(frame, secondsEachFrame);
            if (!IsComingIn(game.The<PopUpOutOfMove>()))
                break;

            game.Click(target);
            game.Pass(1);
            Assert.Equal((frame, 300L, true, false), (frame, game.Coins, game.Shows<PopUpOutOfMove>(), game.Shows<PopUpBoosterScreen>()));
        }
    }

    private static void Full(SavedGame save) => save.Board(Boards.Full).Tray("1144").Coins(300);

    private static bool IsComingIn(PopUpOutOfMove popUp) =>
        popUp.SceneObject.Require<Animator>().StateOf() is { Name: PopUpBase.ANIM_INTRO, NormalisedTime: < 1 };

    private static Vector2 WhereItStands(string button)
    {
        using var game = GameDriver.Launch(Full);
        return Scenes.Find(button)!.Require<CanvasRect>().ScreenCentre;
    }
}
