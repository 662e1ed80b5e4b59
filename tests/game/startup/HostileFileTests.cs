using System.Net.Sockets;

namespace Tests.Game;

/// <summary>Things that are no file of the game's, where the save, its backup or the writer's temporary file belongs.</summary>
public class HostileFileTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    public static TheoryData<string, string> Cases => new()
    {
        { "preferences.json", "a pipe" },
        { "preferences.json", "a link to an endless device" },
        { "preferences.json", "a socket" },
        { "preferences.json", "a file of more than 64 MB" },
        { "preferences.json.bak", "a pipe" },
        { "preferences.json.bak", "a link to an endless device" },
        { "preferences.json.bak", "a file of more than 64 MB" },
        { "preferences.json.tmp", "a pipe" },
        { "preferences.json.tmp", "a link to an endless device" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_launch_ends_in_good_time_on_a_whole_copy_and_sets_the_thing_aside(string file, string thing)
    {
        using var game = GameDriver.Launch(save => save.Board("1144").Tray("1144", "9994").Coins(70)).Relaunch();
        string path = Path.Combine(game.Quit().DataFolder, file);
        Plant(thing, path);

        WithinPatience(() => game.Open().Play(), path);
        Assert.Equal(("1144", 70), (game[0, 0], game.Coins));
        game.Drag(0, to: (1, 0)).Settle();
        WithinPatience(() => game.Relaunch(), path);
        Assert.Equal((10, 71), (game.Experience, game.Coins));
        Assert.True(File.Exists(path + ".unreadable-1"), $"{thing} is not set aside");
    }

    private static void Plant(string thing, string path)
    {
        byte[] whole = File.Exists(path) ? File.ReadAllBytes(path) : [];
        File.Delete(path);
        switch (thing)
        {
            case "a pipe":
                Pipes.Make(path);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a socket":
                // A socket takes its file away when it closes, unless that file has moved.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }
                break;
            default:
                // A save that would read well, but for its size.
                using (var file = File.Create(path))
                {
                    file.Write(whole);
                    file.Write(Enumerable.Repeat((byte)' ', (64 << 20) + 1).ToArray());
                }
                break;
        }
    }

    /// <summary>Launches on another thread, so that a launch that hangs fails the test instead of stopping it.</summary>
    private static void WithinPatience(Action launch, string path)
    {
        var launching = Task.Run(launch);
        if (launching.Wait(s_patience))
            return;

        // A reader that waits on a pipe is let go, so that the test run can end.
        _ = Task.Run(() => File.OpenWrite(path).Dispose());
        Assert.Fail($"A launch with {path} in place took more than {s_patience.TotalSeconds} seconds.");
    }
}
