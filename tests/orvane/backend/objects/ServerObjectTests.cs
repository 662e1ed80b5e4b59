/*
 * Checks how a ServerObjectDocument moves between JSON tables and its fields, and which
 * registrations ServerObjectFactory keeps. The nested Sample maps fields of many kinds, one of
 * them an Inner object. The reading, writing and cloning tests compare the encoded text of
 * GenerateHashTable, so they depend on the order in which AddMappings names the keys. The factory
 * test needs a running host, the others only the objects.
 */
using OVServer;
using OVServer.Objects;

namespace Tests.Backend;

public class ServerObjectTests
{
    /// <summary>
    /// Gives each field that Sample declares a value other than its default, so a field left alone
    /// can be told from one reset to zero or null.
    /// </summary>
    private const string FULL = """
        {"flag":true, "count":7, "time":7, "ratio":7, "text":"was", "raw":{"k":[1]}, "inner":{"a":1, "b":2},
         "grid":[[1]], "balances":{"old":1}, "groups":{"g":[{"a":1}]}}
        """;

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A number beyond the field's
    /// type, such as 2147483648 for an int or 1 with forty zeros for a float, leaves the 7 from
    /// FULL. An empty array leaves the whole grid alone, yet becomes null as a row and stays empty
    /// inside groups. A dictionary keeps its old entries, takes the new ones and passes over those
    /// that cannot be converted.
    /// </summary>
    [Theory]
    [InlineData("count", "2.5", "2")]
    [InlineData("count", "3.5", "4")]
    [InlineData("count", "\"-12\"", "-12")]
    [InlineData("count", "2147483648", "7")]
    [InlineData("count", "3e10", "7")]
    [InlineData("count", "\"many\"", "7")]
    [InlineData("count", "true", "7")]
    [InlineData("time", "1689927286225", "1689927286225")]
    [InlineData("time", "1e30", "7")]
    [InlineData("count", "-123456789012345678901", "7")]
    [InlineData("time", "123456789012345678901", "7")]
    [InlineData("ratio", "\"1.5\"", "1.5")]
    [InlineData("ratio", "-123456789012345678901", "-1.23456789557014E+20")]
    [InlineData("ratio", "1" + "0000000000000000000000000000000000000000", "7")]
    [InlineData("ratio", "\"1,5\"", "7")]
    [InlineData("ratio", "\"NaN\"", "7")]
    [InlineData("text", "1.5", "\"1.5\"")]
    [InlineData("text", "123456789012345678901", "\"1.2345678901234568E+20\"")]
    [InlineData("text", "null", "\"was\"")]
    [InlineData("text", "{}", "\"was\"")]
    [InlineData("flag", "\"false\"", "true")]
    [InlineData("raw", """{"new":null}""", """{"new":null}""")]
    [InlineData("inner", """{"b":3}""", """{"a":1, "b":3}""")]
    [InlineData("inner", "5", """{"a":1, "b":2}""")]
    [InlineData("grid", "[]", "[[1]]")]
    [InlineData("grid", """[[1, "2", null, {}], []]""", "[[1, 2, 0, 0], null]")]
    [InlineData("balances", """{"gold":5.0, "none":null, "odd":[]}""", """{"old":1, "gold":5}""")]
    [InlineData("groups", """{"g":[], "h":[{"b":4}]}""", """{"g":[], "h":[{"a":0, "b":4}]}""")]
    public void Reading_converts_what_it_can_and_leaves_the_rest(string key, string json, string expected)
    {
        var record = Read(FULL);
        record.ParseResponse(Table($"{{\"{key}\":{json}}}"), populateNow: true);
        Assert.Equal(expected, JSON.JsonEncode(record.GenerateHashTable(false)[key]));
    }

    [Fact]
    public void Writing_gives_every_key_once_in_order_or_only_the_uploadable_ones()
    {
        // Null objects and dictionaries are written as {}, null arrays and tables as null. The
        // literal's line break becomes the space that follows a comma in the encoded text.
        Assert.Equal(
            """
            {"object_id":null, "object_type":null, "deleted_on":0, "created_on":0, "updated_on":0, "flag":false, "count":0,
            "time":0, "ratio":0, "text":null, "raw":null, "inner":{}, "grid":null, "balances":{}, "groups":{}}
            """.ReplaceLineEndings(" "),
            JSON.JsonEncode(new Sample().GenerateHashTable(false)));
        // The filter reaches into nested objects: b is not marked uploadable in Inner, so it is
        // missing here.
        Assert.Equal("""{"count":7, "inner":{"a":1}}""", JSON.JsonEncode(Read(FULL).GenerateHashTable(true)));
    }

    [Fact]
    public void A_clone_copies_everything_and_takes_empty_arrays_too()
    {
        var source = Read(FULL);
        // A reading would pass over an empty array, but Clone must let it replace the clone's
        // [[9]].
        source.grid = [];
        var clone = Read("""{"grid":[[9]]}""");
        clone.Clone(source);
        Assert.Equal(JSON.JsonEncode(source.GenerateHashTable(false)), JSON.JsonEncode(clone.GenerateHashTable(false)));
    }

    [Fact]
    public void A_postponed_reading_takes_only_the_document_keys_until_it_is_populated()
    {
        var record = new Sample();
        record.ParseResponse(Table("""{"object_id":"a", "count":3}"""), populateNow: false);
        Assert.Equal(("a", 0), (record.GetObjectID(), record.count));
        record.Populate();
        Assert.Equal(3, record.count);
    }

    [Fact]
    public void The_first_registration_of_a_name_or_a_class_wins()
    {
        using var host = HeadlessHost.Start();
        ServerObjectFactory.RegisterType<ServerObjectDocument>("plain");
        Assert.Null(ServerObjectFactory.GetObjectType(typeof(Sample)));

        // The name is taken, so this call changes nothing, not even for the class: Sample still
        // has no name, and the next call can make it "first".
        ServerObjectFactory.RegisterType<Sample>("plain");
        ServerObjectFactory.RegisterType<Sample>("first");
        ServerObjectFactory.RegisterType<Sample>("second");
        Assert.IsType<ServerObjectDocument>(ServerObjectFactory.CreateInstance("plain"));
        Assert.IsType<Sample>(ServerObjectFactory.CreateInstance("second"));
        Assert.Equal("first", ServerObjectFactory.GetObjectType(typeof(Sample)));
        Assert.Null(ServerObjectFactory.CreateInstance("unknown"));
    }

    private static JsonTable Table(string json) => (JsonTable)JSON.JsonDecode(json)!;

    private static Sample Read(string json)
    {
        var record = new Sample();
        record.ParseResponse(Table(json), populateNow: true);
        return record;
    }

    public sealed class Sample : ServerObjectDocument
    {
        public bool flag;
        public int count;
        public long time;
        public float ratio;
        public string? text;
        public JsonTable? raw;
        public Inner? inner;
        public int[][]? grid;
        public Dictionary<string, int>? balances;
        public Dictionary<string, Inner[]>? groups;

        protected override void AddMappings()
        {
            // Mapping the base's keys first puts them at the head of the written text.
            base.AddMappings();
            AddMapping("flag", flag);
            AddMapping("count", count, uploadable: true);
            // The key already belongs to count, so this mapping has no effect. The 2147483648 row
            // shows it: the number would fit the long time, yet 7 is written.
            AddMapping("count", time);
            AddMapping("time", time);
            AddMapping("ratio", ratio);
            AddMapping("text", text);
            AddMapping("raw", raw);
            AddMapping("inner", inner, uploadable: true);
            AddMapping("grid", grid);
            AddMapping("balances", balances);
            AddMapping("groups", groups);
        }
    }

    public sealed class Inner : ServerObjectBase
    {
        public int a, b;

        protected override void AddMappings()
        {
            AddMapping("a", a, uploadable: true);
            AddMapping("b", b);
        }
    }
}
