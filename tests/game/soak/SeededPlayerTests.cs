using TestSupport.Soak;

namespace Tests.Game;

public class SeededPlayerTests
{
    [Fact]
    public void However_it_is_pressed_and_interrupted_the_game_adds_up_draws_its_board_and_takes_another_move() =>
        Assert.Empty(Sitting.Everything.Except(Sitting.Play(moves: 1500, movesPerInstall: 150, seed: 0).Keys));
}
