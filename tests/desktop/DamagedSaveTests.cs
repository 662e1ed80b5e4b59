/*
 * Damages a save that has a good copy beside it, and checks that the windowed game recovers from
 * the copy and can still be played. A headless game prepares the folder and the points for the
 * mouse; after the damage a real process makes the drop and is ended. The headless game then
 * reopens the same folder to read what was saved.
 */
using System.Text.Json.Nodes;

namespace Vialbloom.Desktop.Tests;

public sealed class DamagedSaveTests
{
    [WindowFact]
    public void A_bucket_with_a_flipped_bit_is_taken_from_the_backup_and_play_goes_on_in_the_window()
    {
        using var headless = GameDriver.Launch(save => save.Board(".... 1444", "").Tray("0114", "2444").Coins(70));
        var player = new MousePlayer(headless, trayColumn: 0, cell: (2, 1));
        string save = Path.Combine(headless.DataFolder, "preferences.json");
        // The copy must be made before the damage, or both files would hold the same fault.
        File.Copy(save, save + ".bak", overwrite: true);
        var preferences = JsonNode.Parse(File.ReadAllText(save))!;
        string bucket = (string)preferences[BucketGameplay.BUCKET_KEY]!;
        int middle = bucket.Length / 2;
        // Flipping the lowest bit changes one character and keeps the length: '4' (0x34) would
        // become '5' (0x35).
        preferences[BucketGameplay.BUCKET_KEY] = bucket[..middle] + (char)(bucket[middle] ^ 1) + bucket[(middle + 1)..];
        File.WriteAllText(save, preferences.ToJsonString());

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        // The pour sorts without losing anything: 1444 and 0114 hold three 1s and four 4s, as do
        // 1114 and 0444.
        Assert.Equal(".... 1114 0444 .... ....", headless.Open().Play().Board[^2]);
        Assert.Equal(["", "2444", ""], headless.Offers);
        Assert.Equal(70, headless.Coins);
        Assert.True(File.Exists(Path.Combine(headless.DataFolder, $"{BucketGameplay.BUCKET_KEY}.unreadable-1")));
    }

    [WindowFact]
    public void A_level_saved_as_a_text_is_taken_from_the_backup_and_play_goes_on_at_that_level_in_the_window()
    {
        using var headless = GameDriver.Launch(save => save.Board(".... 1444", "").Tray("0114", "2444").Experience(30, level: 4));
        var player = new MousePlayer(headless, trayColumn: 0, cell: (2, 1));
        string save = Path.Combine(headless.DataFolder, "preferences.json");
        File.Copy(save, save + ".bak", overwrite: true);
        // The JSON stays well formed; just the type is wrong, a text where the number 4 belongs.
        SaveFile.Open(headless.DataFolder).Set(BucketGameplay.BUCKET_KEY, BucketGameplay.PLAYER_LEVEL_KEY, "\"4\"");

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        Assert.Contains(game.Lines, line => line.Contains($"{BucketGameplay.PLAYER_LEVEL_KEY} is taken from the backup"));

        headless.Open().Play();
        Assert.Equal(".... 1114 0444 .... ....", headless.Board[^2]);
        Assert.Equal(4, GameManager.Instance.Level);
        string kept = Path.Combine(headless.DataFolder, $"{BucketGameplay.PLAYER_LEVEL_KEY}.unreadable-1");
        Assert.Equal(KeptValue.Holding(BucketGameplay.PLAYER_LEVEL_KEY, "4"), File.ReadAllText(kept));
    }
}
