using TestSupport.Soak;

namespace Tests.Game;

public class SeededPlayerTests
{
    [Fact]
    public void However_it_is_pressed_and_interrupted_the_game_adds_up_draws_its_board_and_takes_another_move()
    {
        // Any change to the game changes what a seed comes across, so it plays on until it has met everything.
        var unseen = Sitting.Everything.ToHashSet();
        for (int seed = 0; seed < 10 || (unseen.Count > 0 && seed < 100); seed++)
            unseen.ExceptWith(Sitting.Play(moves: 150, seed).Keys);
        Assert.Empty(unseen);
    }

    [Fact]
    public void A_board_that_nothing_wakes_fails_the_soak_once_it_has_waited_long_enough_for_a_press()
    {
        // A newcomer's boosters are locked, so once how to play has been answered nothing is left that takes a press.
        var stuck = new SceneObject("Stuck");
        using var player = new SeededPlayer(seed: 0, isVeteran: false, prepare: host => host.AfterEachFrame = () =>
        {
            if (GameManager.Exist && StageProgress.IsInGame && !BoardBlockers.Any)
                BoardBlockers.Add(stuck);
        });

        var failure = Assert.Throws<SoakFailure>(() => player.Play(moves: 200));
        Assert.Contains("Nothing takes a press", failure.Message);
    }
}
