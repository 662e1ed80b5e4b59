/*
 * Runs the built game twice on one data folder against a loopback backend, then checks the calls
 * received and that the creation key is in neither the logs nor the files. Both runs go through
 * Play, which waits for a condition, ends the game cleanly and returns its log.
 */
namespace Vialbloom.Desktop.Tests;

public class BackendTests
{
    [WindowFact]
    public void The_first_launch_creates_the_player_and_the_second_fetches_it_signed_with_a_key_that_is_nowhere_in_the_clear()
    {
        using var data = new TemporaryFolder();
        using var screen = new VirtualScreen();
        using var backend = new LoopbackBackend();
        string preferences = Path.Combine(data.Path, "preferences.json");

        string log = Play(
            "the player's id", () => File.Exists(preferences) && File.ReadAllText(preferences).Contains("player #1"));
        log += Play("the fetch", () => backend.CallsTo("users/" + LoopbackBackend.PLAYER_ID).Any(call => call.Method == "GET"));

        // Both launches share the folder, so a player created again by the second would make two
        // calls here.
        Assert.Null(Assert.Single(backend.CallsTo("users")).Signature);
        Assert.DoesNotContain(LoopbackBackend.CREATION_KEY, log + CacheFiles.EverythingIn(data.Path));

        string Play(string awaited, Func<bool> hasCome)
        {
            using var game = new GameProcess(screen, data.Path, ("VIALBLOOM_Backend__LiveAddress", backend.LiveAddress));
            Patience.WaitFor(awaited, hasCome);
            Assert.Equal(0, game.Terminate());
            Assert.Empty(game.Errors);
            return string.Concat(game.Lines);
        }
    }
}
