using OVCore.Events;

namespace Tests.Game;

public class StrandedBoardTests
{
    private const string BACK = "Back";

    /// <summary>Far longer than any entrance whose button comes late.</summary>
    private const float STRANDED_SECONDS = 8;

    /// <summary>Far longer than it takes to answer everything and give up.</summary>
    private const int MOST_FRAMES = 3000;

    /// <summary>How long the player looks at a button before pressing it, once it has come to rest.</summary>
    private const int PATIENCE_FRAMES = 12;

    /// <summary>
    /// The only move clears a bottle that pays a level, whose reward unlocks the hammer, and leaves no room for the double:
    /// the settings, opened as the chain begins, hold back the reward, its booster's introduction and "Out of space!".
    /// One input lands at one frame of all that, and the player then answers whatever asks with its main button, and
    /// strikes where a hammer is raised, until the game is given up. At every frame something must take a press, and
    /// nothing may be left over on the lose screen.
    /// </summary>
    /// <remarks>
    /// Each run takes a second, so each input lands at every third frame, the two of them at different ones. The whole
    /// sweep is the same with a stride of 1.
    /// </remarks>
    [Theory]
    [InlineData(BACK, 0)]
    [InlineData(Hammer.KEY, 1)]
    public void An_input_at_any_frame_of_a_level_up_that_fills_the_board_leaves_a_press_that_leads_on(string input, int first)
    {
        const int STRIDE = 3;
        for (int frame = first; ; frame += STRIDE)
        {
            using var game = GameDriver.Launch(save => save
                .Board(Boards.FullBehind(".... 2114 5654 6564 5654")).Tray("1144", "0044-2244").Experience(220).Coins(100));
            var target = input == BACK ? default : GameDriver.Middle(game.ButtonOf(input).m_button);
            List<string> shown = [];
            CoreEvents.PopupShown.Add(popUp => shown.Add(popUp.GetType().Name));
            game.Drag(0, to: (0, 0)).Click(Buttons.SETTINGS);

            int step = 0, waited = 0;
            Button? waitedFor = null;
            for (float stranded = 0; !game.Shows<LoseScreen>(); step++)
            {
                Vector2? press = null;
                if (step == frame && input == BACK)
                    CoreEvents.SendSystemBackPressedEvent();
                else if (step == frame)
                    press = target;
                else if (Answer() is { } answer && (answer == waitedFor ? ++waited : waited = 0) % PATIENCE_FRAMES == PATIENCE_FRAMES - 1)
                    press = GameDriver.Middle(answer);
                else if (Scenes.Find<PopUpBoosterScreen>() is { IsOpen: true } && step % PATIENCE_FRAMES == 0)
                    press = GameDriver.OnScreen(game.Grid.GridPosToWorldPos((2, 2)));
                waitedFor = Answer();

                stranded = TakesAPress() ? 0 : stranded + 1 / 60f;
                Assert.True(stranded < STRANDED_SECONDS, $"Frame {frame}: nothing takes a press on {string.Join(", ", game.Texts)}.");
                Assert.True(step < MOST_FRAMES, $"Frame {frame}: no answer leads on from {string.Join(", ", game.Texts)}.");
                _ = press is { } point ? game.Click(point) : game.Step();
            }

            game.Pass(1);
            Assert.Equal((frame, 0), (frame, Scenes.FindAll<PopUpBase>(includeInactive: true).Count));
            Assert.Superset(
                new HashSet<string> { nameof(PopUpLevelReward), nameof(PopUpBoosterUnlocked), nameof(PopUpOutOfMove) }, shown.ToHashSet());
            if (frame > step)
                return;
        }

        bool TakesAPress() => GameManager.Instance.GridInputHandler?.ReadsPointer == true
            || Scenes.Find<PopUpBoosterScreen>() is { IsOpen: true } || Answer() is not null;

        // The way on: the main button of each pop-up, and the hammer at its prompt. The settings stay until the reward
        // waits behind them.
        static Button? Answer()
        {
            string[] answers = [Buttons.CLOSE, Buttons.COLLECT_REWARD, Buttons.COLLECT_BOOSTER, Buttons.GIVE_UP];
            bool rewardWaits = Scenes.FindAll<PopUpLevelReward>(includeInactive: true).Count > 0;
            var live = GameDriver.LiveButtons().FindAll(button =>
                rewardWaits || button.SceneObject.GetAbove<PopUpSettings>() is null || Scenes.Find<Grid>() is not { IsMerging: true });
            return live.Find(button => answers.Contains(button.SceneObject.Name))
                ?? live.Find(button => button.SceneObject.GetAbove<BoosterButton>() is not null);
        }
    }
}
