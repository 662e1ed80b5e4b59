/*
 * Pins down the exact text, whitespace included, that the debugger prints for a table holding each
 * kind of value.
 */
using OVCore.Debugging;

namespace Tests.Core;

public class DebuggerTests
{
    [Fact]
    public void Each_kind_of_value_is_printed_in_its_own_way()
    {
        var table = new JsonTable
        {
            ["none"] = null,
            ["table"] = new JsonTable { ["text"] = "x" },
            ["tables"] = new JsonTable[] { [], [] },
            ["list"] = new JsonList { 1.5f, new JsonTable(), null },
            ["unnamed"] = new Dictionary<string, int> { ["n"] = 2 },
            ["texts"] = new[] { "a", null },
            ["flag"] = true,
        };

        // In the pattern ">" stands for a tab and "_" for a trailing space, which an editor might
        // strip. The output opens with a line break, a null in a list keeps its comma even at the
        // end, a null text prints as empty quotes, and a plain dictionary loses its key.
        Assert.Equal(
            """

            {
            >"none" : null,
            >"table" :_
            >{
            >>"text" : "x"
            >},
            >"tables": [
            >{
            >},
            >{
            >}
            >],
            >"list": [
            >>1.5,
            >{
            >},
            >> null,
            >],
            >{
            >>"n" : 2
            >},
            >"texts": [
            >>"a",
            >>""
            >],
            >"flag" : True
            }
            """.ReplaceLineEndings("\n").Replace('>', '\t').Replace('_', ' '),
            Debugger.ServerObjectAsString(table, 0));
    }
}
