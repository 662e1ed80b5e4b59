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
}
