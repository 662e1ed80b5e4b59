/*
 * Pins down the JSON reader and writer: which .NET kind a value decodes to, what counts as
 * malformed, and the exact text written back. Most tests decode and then encode, so the two halves
 * check one another. Failure shows in the success flag on reading and as a null text on writing.
 */
using OVCore.Utils;

namespace Tests.Core;

public class JsonSerializerTests
{
    private const string SAMPLE = """{"a":[1, -2.5, "x\u00e9\ud83d\ude00\n", true, null], "b":{"c":1689927286225, "d":{}}}""";

    /// <summary>
    /// The kind follows the form of the text as well as its size. 2147483648 needs a long, but
    /// -2147483648 and the twelve characters of 000000000007 also give one, while a fraction or
    /// exponent gives a float. Unknown escapes such as \q vanish.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2147483647", 2147483647)]
    [InlineData("-2147483647", -2147483647)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("-2147483648", -2147483648L)]
    [InlineData("000000000007", 7L)]
    [InlineData("1689927286225", 1689927286225L)]
    [InlineData("2.0", 2f)]
    [InlineData("1E+16", 1e16f)]
    [InlineData(" \t\r\ntrue and the rest is ignored", true)]
    [InlineData("null", null)]
    [InlineData(null, null)]
    [InlineData("""  "\"\\\/\b\f\n\r\t"  """, "\"\\/\b\f\n\r\t")]
    [InlineData("""  "\u00E9\ud83d\uDE00"  """, "é😀")]
    [InlineData("""  "\q"  """, "")]
    public void A_plain_value_decodes_to_its_kind(string? json, object? expected)
    {
        Assert.Equal(expected, JsonSerializer.JsonDecode(json, out bool success));
        Assert.True(success);
    }

    /// <summary>
    /// A malformed number still yields 0 where other faults yield null, so the flag, not the value,
    /// tells a caller that reading failed.
    /// </summary>
    [Theory]
    [InlineData("[1, 2", null)]
    [InlineData("{\"a\" 1}", null)]
    [InlineData("{a:1}", null)]
    [InlineData("{\"a\":}", null)]
    [InlineData("[1-2]", null)]
    [InlineData("tru", null)]
    [InlineData("\"open", null)]
    [InlineData("\"\\u12\"", null)]
    [InlineData("\"\\u12g4\"", null)]
    [InlineData("\"\\ud83dx\"", null)]
    [InlineData("\"\\ud83d\\u0041\"", null)]
    [InlineData("1.2.3", 0)]
    [InlineData("1e5e", 0)]
    [InlineData("12-3", 0)]
    public void Malformed_text_fails(string json, object? expected)
    {
        Assert.Equal(expected, JsonSerializer.JsonDecode(json, out bool success));
        Assert.False(success);
    }

    [Fact]
    public void A_number_beyond_its_kind_reads_as_the_nearest_value_that_the_kind_holds()
    {
        // The f entry is 1 with 400 zeros, more than a double can hold. Plain digits too long for
        // a long become a double, while 1e39 and -1e300 are floats and stop at the float's limits.
        string text = """{"a":1e39, "b":-1e300, "c":123456789012345678901, "d":-99999999999999999999, "e":1e-50, "f":1"""
            + new string('0', 400) + "}";
        var table = Assert.IsType<JsonTable>(JsonSerializer.JsonDecode(text, out bool success));
        Assert.True(success);
        Assert.Equal(
            new object[] { float.MaxValue, float.MinValue, 123456789012345678901d, -99999999999999999999d, 0f, double.MaxValue },
            "abcdef".Select(key => table[$"{key}"]));
    }

    /// <summary>
    /// Stray commas are skipped, and a repeated key keeps its first place with its last value. 0.1
    /// is read as a float and written with 15 digits, hence 0.100000001490116.
    /// </summary>
    [Theory]
    [InlineData(SAMPLE, SAMPLE)]
    [InlineData("""{,"a":1,,"b":[,2,,3,],"a":4,}""", """{"a":4, "b":[2, 3]}""")]
    [InlineData("""["/~\u007F\u0001", 0.1, 10000000000000000]""", """["/~\u007f\u0001", 0.100000001490116, 1E+16]""")]
    public void The_compact_form_is_exact(string json, string expected) =>
        Assert.Equal(expected, JsonSerializer.JsonEncode(JsonSerializer.JsonDecode(json)));

    /// <summary>
    /// Sorting ignores case, or B would come before a. Tables inside a list stay compact and keep
    /// their own order, z before y.
    /// </summary>
    [Fact]
    public void The_pretty_form_sorts_and_indents_tables_but_not_lists() => Assert.Equal(
        "{\n   \"a\": {\n      \"c\": 2\n   },\n   \"B\": [{\"z\":1, \"y\":2}],\n   \"e\": {\n\n   }\n}",
        JsonSerializer.JsonEncode(JsonSerializer.JsonDecode("""{"e":{}, "B":[{"z":1, "y":2}], "a":{"c":2}}"""), isPretty: true));

    /// <summary>
    /// The é takes two bytes in UTF-8, and each becomes a question mark.
    /// </summary>
    [Fact]
    public void Bytes_are_read_as_ascii() => Assert.Equal("a??", JsonSerializer.JsonDecode("\"aé\""u8.ToArray()));

    [Fact]
    public void A_number_that_is_not_finite_is_written_as_null() =>
        Assert.Equal("[null, null]", JsonSerializer.JsonEncode(new object[] { float.NaN, double.NegativeInfinity }));

    [Fact]
    public void A_value_without_a_json_form_fails_the_whole_text()
    {
        var cycle = new JsonList();
        // A list that holds itself would never finish, so it has to fail like a value of an
        // unsupported type.
        cycle.Add(cycle);
        Assert.All(
            [new object(), new[] { 1 }, cycle], value => Assert.Null(JsonSerializer.JsonEncode(new JsonTable { ["a"] = value })));
    }

    [Theory]
    [InlineData(512, true)]
    [InlineData(513, false)]
    [InlineData(200_000, false)]
    public void Nesting_is_limited(int depth, bool readable)
    {
        string json = new string('[', depth) + new string(']', depth);
        // Text nested too deeply decodes to null, which is then written as the word null.
        Assert.Equal(readable ? json : "null", JsonSerializer.JsonEncode(JsonSerializer.JsonDecode(json)));
    }

    [Fact]
    public void Mutated_or_random_text_never_throws_and_what_it_gives_can_be_written()
    {
        // The fixed seed repeats the same texts on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int i = 0; i < 20_000; i++)
        {
            // Even rounds damage a valid text; odd rounds draw 0 to 11 characters from the
            // sample's own.
            string text = i % 2 == 0 ? random.Mutate(SAMPLE) : random.GetString(SAMPLE, random.Next(12));
            Assert.NotNull(JsonSerializer.JsonEncode(JsonSerializer.JsonDecode(text)));
        }
    }
}
