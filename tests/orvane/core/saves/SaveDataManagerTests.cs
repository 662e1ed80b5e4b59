/*
 * Tests the save store from typed values down to the stored text, with damaged, oversized and
 * refused data along the way. Load builds a new store over a test bucket that owns the keys a and
 * b. Values go into the bucket through the setters, and Save or SaveToDisk writes it to the
 * preferences as one text. Tests read it back through another Load, often after a relaunch, or
 * look at the preferences and the files in the data folder. Text that cannot be read is expected
 * in a file of its own there.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using OVCore.SaveData;
using OVCore.Utils;

namespace Tests.Core;

public sealed class SaveDataManagerTests : IDisposable
{
    private const string BUCKET = "TEST_BUCKET";

    private readonly HeadlessHost m_host = HeadlessHost.Start();
    /// <summary>
    /// Replaced by each Load, so it is the bucket of the latest store and not of one loaded
    /// earlier.
    /// </summary>
    private TestBucket m_bucket = null!;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Every_type_reads_back_after_a_relaunch()
    {
        Dictionary<Cell, string> board = new() { [new(0, 1)] = "1234", [new(3, 2)] = "é\"" };
        var store = Load();
        store.SetInt("a", "int", int.MinValue);
        store.SetLong("a", "long", long.MaxValue);
        store.SetFloat("a", "float", 0.1f);
        // A whole number given as a float, to show that it still reads back through GetFloat.
        store.SetFloat("a", "whole", 3);
        store.SetBool("a", "bool", true);
        store.SetString("a", "text", "żółć\n🙂");
        store.SetList("a", "list", [new Offer { cell = new(1, 2), layers = [4, 4] }]);
        store.SetDictionary("a", "map", board);
        store.Save();
        m_host.Kill().Launch();

        store = Load();
        Assert.Equal(int.MinValue, store.GetInt("a", "int", 0));
        Assert.Equal(long.MaxValue, store.GetLong("a", "long", 0));
        Assert.Equal((0.1f, 3f), (store.GetFloat("a", "float", 0), store.GetFloat("a", "whole", 0)));
        Assert.True(store.GetBool("a", "bool", false));
        Assert.Equal("żółć\n🙂", store.GetString("a", "text", ""));
        // Offer has no equality of its own, so its members are compared instead of the two
        // references.
        Assert.Equivalent(new Offer { cell = new(1, 2), layers = [4, 4] }, Assert.Single(store.GetList<Offer>("a", "list")));
        Assert.Equal(board, store.GetDictionary<Cell, string>("a", "map"));
    }

    [Fact]
    public void A_bucket_is_stored_as_plain_gzip_and_base64_of_its_table()
    {
        var store = Load();
        store.SetLong("a", "gems", 5);
        store.SetBool("b", null, true);
        store.SetList("a", "list", [1, 2, 3]);
        store.SetDictionary("a", "map", new Dictionary<Cell, string> { [new(0, 1)] = "1234" });
        // Setting values changes only the bucket in memory; nothing reaches the preferences before
        // the save.
        Assert.False(Preferences.Has(BUCKET));
        store.SaveToDisk();

        var container = JsonNode.Parse(Preferences.GetString(BUCKET))!;
        Assert.Equal((true, "1.0.0.1646"), ((bool)container["compressed"]!, (string?)container["version"]));
        byte[] packed = Convert.FromBase64String((string)container["data"]!);
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        // Key and sub-key are joined into one name, so a and gems become agems, and a null sub-key
        // adds nothing. A long is kept as text, a bool as a number, and lists and dictionaries as
        // JSON inside a string. Changing any of these forms would make existing saves unreadable.
        var expected = new JsonObject
        {
            ["agems"] = "5",
            ["b"] = 1,
            ["alist"] = """{"savedList":[1,2,3]}""",
            ["amap"] = """{"key":[{"x":0,"y":1}],"value":["1234"]}""",
        };
        Assert.Equal(expected, JsonNode.Parse(gzip), JsonNode.DeepEquals);
    }

    /// <summary>
    /// The expected -1 is the default given to GetInt, so it stands for an empty bucket. A missing
    /// compressed flag means the plain form, while a true one needs data that really unpacks.
    /// </summary>
    [Theory]
    [InlineData("""{"a":7}""", 7)]
    [InlineData("""{"a":7,"compressed":false}""", 7)]
    [InlineData("""{"a":7""", -1)]
    [InlineData("[7]", -1)]
    [InlineData("""{"a":7,"compressed":true}""", -1)]
    [InlineData("""{"compressed":true,"data":"not base64"}""", -1)]
    [InlineData("""{"compressed":true,"data":"bm90IGd6aXA="}""", -1)]
    public void The_plain_form_loads_and_a_damaged_text_leaves_the_bucket_empty(string stored, int expected)
    {
        Preferences.Set(BUCKET, stored);
        Assert.Equal(expected, Load().GetInt("a", null, -1));
    }

    /// <summary>A bucket's data inflates to at most what the save itself may hold; more is damage.</summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, -1)]
    public void A_bucket_s_data_that_inflates_beyond_the_save_s_bound_is_damage(int beyond, int expected)
    {
        const string TABLE = """{"a":7}""";
        // Spaces after the table are valid JSON, so only the size can make the text damaged. All
        // the characters are ASCII, which makes the length equal to the bytes: exactly the bound,
        // or one more.
        string inflated = TABLE + new string(' ', (int)FileStatus.MOST_BYTES - TABLE.Length + beyond);
        Preferences.Set(BUCKET, $$"""{"compressed":true,"data":"{{Compression.CompressStringGZip(inflated)}}"}""");
        Assert.Equal(expected, Load().GetInt("a", null, -1));
    }

    /// <summary>
    /// Refused or not, the set-aside holds no save back, and the damaged text leaves the save for good; a refused one is kept
    /// once the disk takes it.
    /// </summary>
    [Theory]
    [InlineData("""{"a":7""", false)]
    [InlineData("[7]", false)]
    [InlineData("""{"compressed":true,"data":"bm90IGd6aXA="}""", false)]
    [InlineData("""{"a":7""", true)]
    public void A_bucket_that_cannot_be_read_is_set_aside_once_and_saves_on(string stored, bool isRefused)
    {
        Preferences.Set(BUCKET, stored);
        // Fails only writes to paths that contain the bucket's name, which hits the set-aside file
        // and lets the save itself through.
        m_host.Files.FailsWhen = (operation, path) => isRefused && operation == nameof(IFileSystem.Write) && path.Contains(BUCKET);
        var store = Load();
        store.SetInt("a", null, 1);
        store.Save();
        // The fault must stay until the pending write has met it; lifted earlier, the write could
        // succeed and the refused case would test nothing.
        Preferences.WaitForWriter();
        m_host.Files.FailsWhen = (_, _) => false;
        // Another change gives the save something to write, and with it a chance to keep the text
        // that was refused before.
        store.SetInt("a", null, 2);
        store.Save();
        m_host.Relaunch();
        Assert.Equal(2, Load().GetInt("a", null, 0));
        // A further launch and load would show a second file or log line if the damaged text were
        // still in the save.
        m_host.Relaunch();
        Load();

        // A write that fails may leave a part of the temporary file behind it. A refused text is kept by the first write of
        // the save that comes after the disk takes files again.
        string[] setAside = Directory.GetFiles(m_host.DataFolder, "*.unreadable-*");
        Assert.Equal([KeptValue.Holding(BUCKET, stored)], setAside.Where(file => !file.EndsWith(".tmp")).Select(File.ReadAllText));
        Assert.Single(m_host.LogLines, line => line.StartsWith($"{BUCKET} cannot be read"));
        Assert.Equal(isRefused ? 1 : 0, m_host.LogLines.Count(line => line.StartsWith("Injected failure")));
    }

    [Fact]
    public void A_value_that_the_bucket_lacks_is_read_from_the_preferences_under_its_plain_key()
    {
        // These lie outside the bucket, under the key without its sub-key, so a with sub finds 4.
        // No bucket owns the third key, so it reads as the default, and the text 12 is not turned
        // into a long.
        Preferences.Set("a", 4);
        Preferences.Set("b", "12");
        Preferences.Set("unowned", 9);
        var store = Load();

        Assert.Equal((4, 4f, "12"), (store.GetInt("a", "sub", 0), store.GetFloat("a", null, 0), store.GetString("b", null, "")));
        Assert.Equal((-1L, -1), (store.GetLong("b", null, -1), store.GetInt("unowned", null, -1)));
        // Reading a value from the preferences does not copy it into the bucket.
        Assert.Empty(m_bucket.GetData());
        // The new value goes into the bucket under the joined name, so a alone still reads 4.
        store.SetInt("a", "sub", 5);
        Assert.Equal((5, 4), (store.GetInt("a", "sub", 0), store.GetInt("a", null, 0)));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        Preferences.Set(BUCKET, """{"a":"text","b":2,"afloat":1.5,"abig":5000000000,"btext":3,"blong":4}""");
        // A value to fall back on, which must not be used: a key that the bucket holds with the
        // wrong type gives the default instead.
        Preferences.Set("a", 4);
        var store = Load();

        Assert.All(["", "float", "big"], subKey => Assert.Equal(-1, store.GetInt("a", subKey, -1)));
        Assert.Equal((-1f, "none"), (store.GetFloat("a", null, -1), store.GetString("b", "text", "none")));
        // Longs are stored as text, so even the plain number 4 does not read as one.
        Assert.Equal((-1L, -1L), (store.GetLong("a", null, -1), store.GetLong("b", "long", -1)));
        // The 2 is a number but not the 1 that stands for true, so it reads as false although the
        // default is true.
        Assert.False(store.GetBool("b", null, true));
    }

    [Fact]
    public void A_number_beyond_every_kind_costs_only_its_own_key()
    {
        // The long digits decode to a double and 1e300 to the largest float, and neither fits the
        // readers asked. The text as a whole is still valid, so b keeps its 7.
        Preferences.Set(BUCKET, """{"a":123456789012345678901,"afloat":1e300,"b":7}""");
        var store = Load();
        Assert.Equal((-1, -1L, -1f), (store.GetInt("a", null, -1), store.GetLong("a", null, -1), store.GetFloat("a", null, -1)));
        Assert.Equal((-1, 7), (store.GetInt("a", "float", -1), store.GetInt("b", null, 0)));
    }

    /// <summary>
    /// A key may hold half of a surrogate pair alone, as a backend's name that becomes a sub-key can: its damaged value
    /// reads as the default, with one line, and its file beside the save names the key in escapes.
    /// </summary>
    [Theory]
    [InlineData("int", "\"x\"")]
    [InlineData("long", "7")]
    [InlineData("float", "\"x\"")]
    [InlineData("bool", "\"x\"")]
    [InlineData("string", "7")]
    [InlineData("list", "\"{\"")]
    [InlineData("dictionary", "\"{\"")]
    public void A_damaged_value_under_a_key_with_a_lone_surrogate_reads_as_the_default(string reader, string damaged)
    {
        // The raw string leaves the escape for the JSON reader to decode, and the key then equals
        // a joined with the sub-key used below.
        Preferences.Set(BUCKET, $$"""{"a\udc00":{{damaged}}}""");
        var store = Load();
        object value = reader switch
        {
            "int" => store.GetInt("a", "\udc00", -1),
            "long" => store.GetLong("a", "\udc00", -1),
            "float" => store.GetFloat("a", "\udc00", -1),
            "bool" => store.GetBool("a", "\udc00", true),
            "string" => store.GetString("a", "\udc00", "none"),
            "list" => store.GetList<int>("a", "\udc00").Count,
            _ => store.GetDictionary<string, int>("a", "\udc00").Count,
        };

        // Compares boxed values, so -1, -1L and -1f are separate entries. The 0 is the count of an
        // empty list or dictionary.
        Assert.Contains(value, new object[] { -1, -1L, -1f, true, "none", 0 });
        string kept = Assert.Single(Directory.GetFiles(m_host.DataFolder, "*unreadable*"));
        Assert.StartsWith("\"a\\uDC00\"\n", File.ReadAllText(kept));
        Assert.Single(m_host.Warnings, line => line.Contains(" cannot be read and is set aside"));
    }

    /// <summary>
    /// A text that holds no list or dictionary is damage, and reads as none without a backup. One that holds some entries
    /// that cannot be read keeps the rest. Either way the text is set aside once, and what was read takes its place.
    /// </summary>
    [Theory]
    [InlineData("{", "", "")]
    [InlineData("null", "", "")]
    [InlineData("{}", "", "")]
    [InlineData("""{"savedList":{},"key":"a","value":[1]}""", "", "")]
    [InlineData("""{"savedList":[1,"x",2.5,null,3],"key":["a",null,"a","b",7,"c"],"value":[1,2,3,"x",5]}""", "1 3", "a=1")]
    [InlineData("""{"savedList":[1,2],"key":["a","b"],"value":[1,2]}""", "1 2", "a=1 b=2")]
    public void A_list_or_dictionary_keeps_what_can_be_read_and_the_rest_is_set_aside_once(
        string text, string list, string dictionary)
    {
        var store = Load();
        // One text holds both forms, so each row tests the list and the dictionary reader. In the
        // mixed row the list keeps 1 and 3. The pairs are a=1, null=2, a=3, b="x", 7=5 and a c
        // without a value; only the first can be kept, because a repeated key does not replace the
        // earlier one.
        store.SetString("a", "list", text);
        store.SetString("a", "map", text);
        store.Save();

        // The first round reads the damaged text, and the later ones read what took its place. The
        // same result in all three, with a single file for each key, shows that the repair was
        // saved.
        for (int launch = 0; launch < 3; launch++)
        {
            Assert.Equal(list, string.Join(' ', store.GetList<int>("a", "list")));
            Assert.Equal(
                dictionary, string.Join(' ', store.GetDictionary<string, int>("a", "map").Select(pair => $"{pair.Key}={pair.Value}")));
            m_host.Relaunch();
            store = Load();
        }
        // Only the undamaged row gives this list, so it alone expects no files and no log lines.
        bool isWhole = list == "1 2";
        Assert.Equal(isWhole ? [] : [KeptValue.Holding("alist", text), KeptValue.Holding("amap", text)],
            Directory.GetFiles(m_host.DataFolder, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(isWhole ? 0 : 2, m_host.LogLines.Count(line => line.Contains(" cannot be read and is set aside")));
    }

    [Fact]
    public void Only_a_changed_bucket_is_written()
    {
        var store = Load();
        store.SetInt("a", null, 1);
        store.DeleteKey("b", null);
        Assert.True(IsWrittenBySave(store));
        // The key is already gone, so deleting it changes nothing and the save has nothing to
        // write.
        store.DeleteKey("b", null);
        Assert.False(IsWrittenBySave(store));
        store.DeleteKey("a", null);
        Assert.True(IsWrittenBySave(store));
    }

    [Fact]
    public void A_bucket_that_cannot_be_encoded_keeps_its_stored_text()
    {
        var store = Load();
        store.SetInt("a", null, 1);
        store.Save();
        // A plain object has no JSON form and makes encoding fail for the whole bucket. The change
        // to 2 is then not stored, and the text from the first save, with 1, stays.
        m_bucket.SetValue("b", new object());
        store.SetInt("a", null, 2);
        store.Save();
        Assert.Equal(1, Load().GetInt("a", null, 0));
    }

    [Fact]
    public void Keys_of_an_unregistered_bucket_or_of_a_second_one_with_the_same_name_keep_nothing()
    {
        // This bucket has the same name as the first and is not accepted, so its key c has no
        // owner. The palette key belongs to a bucket that is never registered.
        var store = Load(new TestBucket("c"));
        foreach (string key in (string[])["c", BucketPalette.COLOR_BLIND_ON])
        {
            store.SetInt(key, null, 1);
            Assert.Equal(-1, store.GetInt(key, null, -1));
        }
    }

    [Fact]
    public void A_server_value_is_taken_only_where_it_is_the_greater_of_two_numbers()
    {
        Preferences.Set(BUCKET, """{"a1":5,"a2":5}""");
        Load();
        JsonTable server = new() { ["a1"] = 6, ["a2"] = 4, ["a3"] = 9 };
        // 6 beats 5 and is taken, 4 does not, and a3 is left out because the bucket has no number
        // to compare it with.
        foreach (string subKey in (string[])["1", "2", "3"])
            m_bucket.CompareKeysGreater(server, "a", subKey);
        Assert.Equal("""{"a1":6, "a2":5}""", JsonSerializer.JsonEncode(m_bucket.GetData()));
    }

    private static bool IsWrittenBySave(SaveDataManager store)
    {
        // Removes the stored text first, so finding one afterwards proves that the save wrote it.
        // The store still holds its values in memory.
        Preferences.Delete(BUCKET);
        store.SaveToDisk();
        return Preferences.Has(BUCKET);
    }

    /// <summary>
    /// Stands in for a new start of the game's store: it shares nothing with an earlier one but the
    /// preferences, so tests put stored text there before calling it. The bucket for a and b is
    /// registered first, ahead of the others.
    /// </summary>
    private SaveDataManager Load(params BucketBase[] others)
    {
        var store = new SaveDataManager();
        store.Initialise(new Project([m_bucket = new TestBucket("a", "b"), .. others]));
        return store;
    }

    /// <summary>
    /// The names x and y appear in the stored text, so renaming them breaks the expected table of
    /// the storage test. As a record struct it compares by value, which lets it serve as a
    /// dictionary key.
    /// </summary>
    private readonly record struct Cell(int x, int y);

    private sealed class Offer
    {
        public Cell cell;
        public int[]? layers;
    }

    private sealed class TestBucket(params string[] keys) : BucketBase(BUCKET, keys);

    private sealed class Project(BucketBase[] buckets) : SaveDataManager.IDelegate
    {
        public void CreateProjectBuckets(List<BucketBase> bucketsToAdd) => bucketsToAdd.AddRange(buckets);
    }
}
