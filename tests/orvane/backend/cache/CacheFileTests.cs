/*
 * Checks how the server cache is written to disk and read back: two compressed generations, the
 * older compressed, plain and text files, the image built into the game, and the diffs applied
 * after an update. Save writes a generation whose "coin" document carries a telling name, so after
 * a launch Coin.name shows which source was loaded. Files are mostly tampered with after the host
 * has been killed and before it is launched again. Coin and CachedIds go through the rig to its
 * present server, so they stay valid across launches.
 */
using System.Formats.Nrbf;
using System.Text;
using OVServer;
using OVServer.Objects;
using OVServer.Server;
using static Tests.Backend.BackendRig;

namespace Tests.Backend;

public sealed class CacheFileTests : IDisposable
{
    /// <summary>
    /// A write puts the new image under CURRENT and leaves the one before it under PREVIOUS, so two
    /// calls of Save fill both generations.
    /// </summary>
    private const string CURRENT = "tovra_cache.dat.gz1", PREVIOUS = "tovra_cache.dat.gz2", PLAIN = "tovra_cache.dat";

    private readonly BackendRig m_rig = new BackendRig().Launch();

    private Currency Coin => m_rig.Server.GetObjectFromCache<Currency>("coin")!;

    private IEnumerable<string?> CachedIds =>
        m_rig.Cache.SearchCache(new() { type = typeof(ServerObjectDocument) }).Select(found => found.objectID);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Answers_meant_for_disk_come_back_whole_and_no_others()
    {
        var before = FetchVariedDocuments();
        string contents = Contents(before);
        // This answer is requested without cacheToDisk, so its document must be missing after the
        // relaunch.
        m_rig.Backend.On("other", Reply.Hits(Document("bank", "other")));
        m_rig.Ask(Get("other"));
        // The bank document is taken out of the cache before the relaunch, yet the stored answer
        // must still come back with it.
        m_rig.Cache.RemoveObject("bank");
        m_rig.Host.Relaunch();

        // Result is read without stepping the host, so the answer has to come from the cache
        // within the call itself.
        var after = m_rig.Queue(Get(), cacheTimeout: 3_600_000).Result;
        Assert.Equal((contents, before.GetCreationTime()), (Contents(after), after.GetCreationTime()));
        Assert.DoesNotContain("other", CachedIds);
        // Pins the member names in the image, which files already on disk depend on.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Image()));
        Assert.Equal(["cacheObjects", "cacheRequests", "localCache"], root.MemberNames);

        static string Contents(ResponseObjectHandler view) =>
            JSON.JsonEncode(view.GetOrder().Select(id => view.GetHit(id)!.GenerateHashTable(false)).ToList())!;
    }

    [Fact]
    public void A_creation_key_stays_out_of_the_file()
    {
        m_rig.Backend.On("things", Reply.Success("""{"creation_key":"top-secret"}"""));
        var view = m_rig.Ask(new Request { endpoint = "things", cacheToDisk = true }).Result;
        m_rig.Server.WriteOutCache(threaded: false);

        // Latin-1 maps each byte to one character, so binary data can be searched as text.
        string image = Encoding.Latin1.GetString(Image());
        // The field's name must be there, which shows that the answer was written and that just
        // the key's value was left out.
        Assert.Contains("m_creationKey", image);
        Assert.DoesNotContain(view.GetCreationKey()!, image);
    }

    [Theory]
    [InlineData("nothing", "current")]
    [InlineData("padded", "current")]
    [InlineData("cut short", "previous")]
    [InlineData("bad checksum", "previous")]
    [InlineData("huge length", "previous")]
    [InlineData("negative length", "previous")]
    [InlineData("chosen by preference", "previous")]
    [InlineData("both unreadable", "built in")]
    [InlineData("old compressed file", "previous")]
    [InlineData("old plain file", "previous")]
    [InlineData("foreign class", "built in")]
    public void Loading_falls_back_through_the_generations(string damage, string loaded)
    {
        // The built-in image is taken from a first save, which the two saves below then push out
        // of both generations.
        BuildIn("tovra_cache_serialized", new(Save("built in")));
        byte[] previous = Save("previous"), current = Save("current"), image = Image();
        // A value of 2 asks for the second generation although the first is sound; -1 leaves the
        // choice to the loader. The flush stores it before the kill.
        Preferences.Set("FILE_TO_LOAD", damage == "chosen by preference" ? 2 : -1);
        Preferences.Flush();
        m_rig.Host.Kill();

        // Both class names are 25 characters long, so the replacement leaves the string lengths
        // and offsets in the image intact and changes nothing but the type.
        string foreign = Encoding.Latin1.GetString(image).Replace("OVServer.Objects.Currency", "System.Text.StringBuilder");
        (string, byte[])[] bothUnreadable = [(CURRENT, []), (PREVIOUS, [1, 0, 0, 0, 9])];
        (string Name, byte[] Bytes)[] writes = damage switch
        {
            "padded" => [(CURRENT, CacheFiles.Pack([.. image, .. new byte[300_000]]))],
            "cut short" => [(CURRENT, current[..(current.Length / 2)])],
            "bad checksum" => [(CURRENT, [.. current[..^8], (byte)~current[^8], .. current[^7..]])],
            "huge length" => [(CURRENT, CacheFiles.Pack([.. image, .. new byte[64 << 20]]))],
            "negative length" => [(CURRENT, [255, 255, 255, 255, .. current[4..]])],
            "both unreadable" => bothUnreadable,
            "old compressed file" => [.. bothUnreadable, (PLAIN + ".bz", previous), (PLAIN, image)],
            "old plain file" => [.. bothUnreadable, (PLAIN, CacheFiles.Unpack(previous))],
            "foreign class" => [(CURRENT, CacheFiles.Pack(Encoding.Latin1.GetBytes(foreign)))],
            _ => [],
        };
        foreach (var (name, bytes) in writes)
            File.WriteAllBytes(PathOf(name), bytes);
        m_rig.Launch();

        Assert.Equal(loaded, Coin.name);
        // A foreign class is treated unlike plain damage: the intact previous generation is not
        // used but is gone afterwards, and the built-in image is loaded.
        Assert.Equal(damage != "foreign class", File.Exists(PathOf(PREVIOUS)));
        // The preference is back at -1 after the launch, so a choice of file holds for one load.
        Assert.Equal(-1, Preferences.GetInt("FILE_TO_LOAD"));
    }

    /// <summary>A current file that is there and is not read is named in one line that says why.</summary>
    [Theory]
    [InlineData("larger than a file is read", "holds more than 64 MB", "previous")]
    [InlineData("claims a larger image", "claims an image of 67", "previous")]
    [InlineData("cut short", "is damaged or cut short", "previous")]
    [InlineData("no image", "image of", null)]
    public void A_current_file_that_is_not_read_is_named(string damage, string why, string? loaded)
    {
        Save("previous");
        byte[] current = Save("current"), image = Image();
        m_rig.Host.Kill();
        // The first case makes the file itself too large, the second just the image packed in it.
        // The last is soundly packed but holds no image; then the previous generation is not used
        // either, and with nothing built in there is no coin.
        File.WriteAllBytes(PathOf(CURRENT), damage switch
        {
            "larger than a file is read" => [.. current, .. new byte[64 << 20]],
            "claims a larger image" => CacheFiles.Pack([.. image, .. new byte[64 << 20]]),
            "cut short" => current[..(current.Length / 2)],
            _ => CacheFiles.Pack("no image"u8.ToArray()),
        });
        m_rig.Launch();

        Assert.Equal(loaded, m_rig.Server.GetObjectFromCache<Currency>("coin")?.name);
        Assert.Contains(why, Assert.Single(m_rig.Host.Warnings, line => line.Contains(PathOf(CURRENT))));
    }

    [Fact]
    public void A_failed_write_leaves_both_generations_as_they_were()
    {
        byte[][] before = [Save("previous"), Save("current")];
        m_rig.Host.ExpectError("Failed to serialize. Reason: Injected failure");
        // Fails writes to paths containing "tovra", which covers the names of both generations.
        m_rig.Host.Files.FailsWhen = (operation, path) => operation == "Write" && path.Contains("tovra");
        Save("lost");
        Assert.Equal(before, new[] { PREVIOUS, CURRENT }.Select(name => File.ReadAllBytes(PathOf(name))));
        Assert.Single(m_rig.Host.Errors);
    }

    [Fact]
    public void A_threaded_write_stores_the_cache_as_it_stood_when_asked()
    {
        byte[] expected = Save("asked");
        File.Delete(PathOf(CURRENT));
        m_rig.Server.WriteOutCache(threaded: true);
        // The change comes right after the request to write, so the file can match the synchronous
        // one byte for byte only if the cache was captured during the call.
        Coin.name = "changed since";
        m_rig.Host.AwaitUntil(() => File.Exists(PathOf(CURRENT)));
        Assert.Equal(expected, File.ReadAllBytes(PathOf(CURRENT)));
    }

    [Fact]
    public void The_text_file_of_the_earliest_versions_gives_documents_views_and_requests()
    {
        // A real request is made first to learn its cache key, which the handwritten file needs
        // for its stored answer to be found.
        string key = m_rig.Ask(Get()).Entry!.cacheKey;
        m_rig.Server.NukeLocalCache();
        m_rig.Host.Kill();
        File.WriteAllText(PathOf("tovra_cache.txt"), $$$"""
            {"cached_objects": {"coin": {"object_type": "currency", "name": "old"}, "odd": 1},
             "cached_requests": {"{{{key}}}": {"creation_time": 5, "order": ["coin"], "hit_ids": ["coin"]}},
             "cached_queue": {"q": {"method": "PUT", "endpoint": "gdpr", "action": "consent", "request_hash": "stale",
                                    "request_data": {"args": {"z": 1, "a": 2}, "time": 7, "uri": "https://moved.example/"} } } }
            """);
        m_rig.Launch().Drain();

        // The queued request must reach the loopback backend although the file names another host
        // and a stale hash, and its arguments must keep their written order, z before a.
        Assert.Equal("""{"z":1,"a":2}""", Assert.Single(m_rig.Backend.CallsTo("gdpr/consent")).Args);
        Assert.Equal("old", Assert.Single(m_rig.Queue(Get()).Stale)!.GetHitFromIndex<Currency>(0)!.name);
    }

    [Fact]
    public void A_new_version_keeps_only_holdings_and_takes_the_rest_from_the_built_in_image()
    {
        BuildIn("tovra_cache_serialized", new(Save("built in")));
        FetchVariedDocuments();
        Save("fetched");
        m_rig.Game.m_overwriteGameIdOnUpdate = true;
        // The fetched settings and place documents must be gone, while the bank keeps its fetched
        // balance. The coin stays as an id but takes its name from the built-in image.
        Update(from: "0.9");

        Assert.Equal(["coin", "bank"], CachedIds);
        Assert.Equal(
            ("built in", true, "voderevizo"), (Coin.name, m_rig.Server.IsNewVersion, m_rig.Server.AuthDetails.authGameEditionId));
        // No stale answer is handed out, so the stored answer to this request was dropped with the
        // update.
        Assert.Empty(m_rig.Queue(Get()).Stale);

        m_rig.Host.Relaunch();
        Assert.False(m_rig.Server.IsNewVersion);
        Assert.Equal(2, m_rig.Server.GetObjectFromCache<Bank>("bank")!.balances!["a"]);
    }

    [Fact]
    public void A_new_version_while_frozen_keeps_everything_and_applies_the_later_diffs_in_file_order()
    {
        // The versions are out of numeric order on purpose: 0.11 is applied before 0.10, so plural
        // ends as "second". The 0.9 diff is skipped because the update starts from that version,
        // the nonsense line is passed over, and 0.12 has no diff registered.
        BuildIn("Diffs/DiffVersions", new("0.9\r\n0.11\r\nnonsense\r\n0.10\r\n0.12\r\n"));
        BuildIn("Diffs/0.9", new("""{"cached_objects": {"coin": {"code": "too old"}}}"""));
        BuildIn(
            "Diffs/0.11", new($$$"""{"cached_objects": {"coin": {"plural": "first"}, "new": {{{Document("bank", "new")}}} }}"""));
        // The "untyped" entry has no object type and must not appear among the cached ids.
        BuildIn("Diffs/0.10", new("""{"cached_objects": {"coin": {"plural": "second"}, "untyped": {}}}"""));
        Save("fetched");
        // Set before Update, which saves the details and relaunches, so that the new server starts
        // out frozen.
        m_rig.Server.AuthDetails.freezeRequests = true;
        Update(from: "0.9");
        m_rig.Host.Relaunch();

        Assert.Equal(("fetched", "second", null), (Coin.name, Coin.plural, Coin.code));
        Assert.Equal(["coin", "new"], CachedIds);
    }

    [Fact]
    public void A_mutated_image_never_crashes_loading_answering_or_saving()
    {
        FetchVariedDocuments();
        // With the queue paused the consent stays waiting, so the image to be mutated also
        // contains a queued request.
        m_rig.Server.PauseQueue();
        new GDPRServer().UpdateGDPRAgreed("v1", true, 5);
        m_rig.Server.WriteOutCache(threaded: false);
        byte[] image = Image();
        // The fixed seed gives the same mutations on each run, so a failure can be repeated.
        var random = new Random(1);

        for (int i = 0; i < 2000; i++)
        {
            m_rig.Server.NukeLocalCache();
            // The plain file is not compressed, so a mutation reaches the image reader instead of
            // being caught by a gzip checksum.
            File.WriteAllBytes(PathOf(PLAIN), random.Mutate(image));
            m_rig.Cache.LoadCache();
            foreach (var view in m_rig.Queue(Get()).Stale)
                _ = view!.GetOrder().Select(id => view.GetHit(id)?.GenerateHashTable(false)).ToList();
            if (i % 50 == 0)
                m_rig.Server.WriteOutCache(threaded: false);
        }
        // Demands a mix over the 2000 rounds: too few unreadable images would mean that the
        // mutations hardly bite, too many that loading and answering are hardly exercised.
        Assert.InRange(m_rig.Host.LogLines.Count(line => line.Contains("unreadable")), 100, 1900);
    }

    private string PathOf(string name) => Path.Combine(m_rig.Host.DataFolder, name);

    private byte[] Image() => CacheFiles.Unpack(File.ReadAllBytes(PathOf(CURRENT)));

    private void BuildIn(string name, ResourceFile file) => m_rig.Host.Catalog.Add("Configs/" + name, () => file);

    private ResponseObjectHandler FetchVariedDocuments()
    {
        // The values are chosen for variety: nulls inside lists, a non-ASCII letter, a fraction,
        // an integer too large for 32 bits, an empty object and keys out of alphabetical order.
        m_rig.Backend.On("things", Reply.Hits(
            Document("game", "settings", """ "gdpr":{"euCountries":["SE", null]}, "pushNotificationInfos":[{"title":"é"}] """),
            Document("bank", "bank", """ "balances":{"z":1, "a":2} """),
            Document(
                "cross_promotion_location", "place", """ "custom_settings":{"k":[1, 1.5, 1893499200000, true, null, {}]} """)));
        return m_rig.Ask(new Request { endpoint = "things", cacheToDisk = true }).Result;
    }

    /// <summary>Writes a generation in which the document "coin" has this name, and gives the current file.</summary>
    private byte[] Save(string name)
    {
        var coin = new Currency { objectID = "coin", objectType = "currency", name = name };
        coin.SetWriteToDisk();
        m_rig.Cache.RemoveObject("coin");
        m_rig.Cache.SetObject("coin", coin);
        // Written synchronously, so the file is complete when it is read on the next line.
        m_rig.Server.WriteOutCache(threaded: false);
        return File.ReadAllBytes(PathOf(CURRENT));
    }

    private void Update(string from)
    {
        // Stores an older version as the one last run, so the relaunch takes itself for an update.
        m_rig.Server.AuthDetails.authGameEditionVersion = from;
        m_rig.Server.AuthDetails.SaveToPlayerPreferences();
        m_rig.Host.Relaunch();
    }
}
