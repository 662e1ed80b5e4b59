/*
 * Launches the real executable twice on one data folder and reads its boot count from the
 * preferences after each run, so the count has to outlast the process.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Vialbloom.Desktop.Tests;

public sealed class StartUpTests
{
    [WindowFact]
    public void Each_launch_reaches_the_main_scene_and_is_counted_in_a_file_that_common_tools_can_read()
    {
        using var data = new TemporaryFolder();
        using var screen = new VirtualScreen();
        for (int boot = 1; boot <= 2; boot++)
        {
            using var game = new GameProcess(screen, data.Path);
            game.WaitForLine("Opened the scene \"MainScene\"");
            // Terminate waits for the exit, so the file is read only once the game can no longer
            // write to it.
            Assert.Equal(0, game.Terminate());
            Assert.Empty(game.Errors);
            Assert.Equal(boot, (int?)ReadBucket(data.Path, "BUCKET_USE_STATS")["stats_boot_count"]);
        }
    }

    /// <summary>
    /// Unwraps the layers in turn: the bucket is JSON kept as a string, and its data is Base64 of
    /// gzipped JSON.
    /// </summary>
    private static JsonNode ReadBucket(string dataFolder, string bucket)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")))!;
        byte[] packed = Convert.FromBase64String((string)JsonNode.Parse((string)preferences[bucket]!)!["data"]!);
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        return JsonNode.Parse(gzip)!;
    }
}
