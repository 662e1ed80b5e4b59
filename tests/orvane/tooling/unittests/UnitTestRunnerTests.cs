/*
 * Checks the unit test runner with the marked methods of the nested types below. The manager lists
 * them by mode and group, and RunAllMethodsEdit runs the edit mode ones as a coroutine that waits
 * for each callback to report. The methods note their names in s_ran, which shows the order, and
 * s_throws, set before a run, makes First throw. Results are written below the working directory,
 * and Dispose removes them again.
 */
using OVCore.UnitTest;
using OVCore.Utils;
using static OVCore.UnitTest.UnitTestType;

namespace Tests.Tooling;

public sealed class UnitTestRunnerTests : IDisposable
{
    /// <summary>
    /// Static because the marked methods are. Both tests share the field, yet each counts on
    /// finding it empty at its start.
    /// </summary>
    private static readonly PerRun<List<string>> s_ran = new(() => []);
    private static readonly PerRun<bool> s_throws = new();

    private readonly HeadlessHost m_host = HeadlessHost.Start();
    private readonly OVUnitTestNodeManager m_manager = new();

    public void Dispose()
    {
        if (Directory.Exists("OVTools"))
            Directory.Delete("OVTools", recursive: true);
        m_host.Dispose();
    }

    [Fact]
    public void Marked_tests_run_by_group_and_priority_and_their_results_are_written()
    {
        var run = CoroutineHelper.Run(m_manager.RunAllMethodsEdit());
        m_host.Step(5);
        // Groups come before priorities: First has priority 9 but is in group A. Within B the
        // lower number goes first, and as Slow does not report, the run waits there however many
        // steps pass.
        Assert.Equal(["First", "Slow"], s_ran.Value);
        // Reports on behalf of Slow, the first of its group. The run then goes on to Last, whose
        // failure still lets it end.
        m_manager.NodeInfoGroupEDIT!["B"][0].Callback.Success();
        m_host.Step();
        Assert.Equal(["First", "Slow", "Last"], s_ran.Value);
        Assert.False(run!.IsRunning);

        m_manager.SaveToJson(m_manager.NodeInfoGroupEDIT, "EDIT");
        // Saving nothing must leave the file just written as it is.
        m_manager.SaveToJson(null, "EDIT");
        string[] entries = [Entry("A", "first", 9, "true"), Entry("B", "slow", 1, "true"), Entry("B", "last", 5, "false")];
        Assert.Equal(
            "{\n  \"UnitTestInfo\": [\n" + string.Join(",\n", entries) + "\n  ]\n}",
            File.ReadAllText(Path.Combine("OVTools", "tmp", "OrvaneUnitTestResults_EDIT.json")).ReplaceLineEndings("\n"));
        Assert.Contains(m_host.LogLines, line => line.StartsWith("The test B/last failed in Last ("));

        // The indentation of the closing quotes is cut from each line, which leaves the four
        // spaces that an entry has in the file.
        static string Entry(string group, string name, int priority, string result) => $$"""
                {
                  "GroupName": "{{group}}",
                  "TestName": "{{name}}",
                  "Priority": {{priority}},
                  "Result": {{result}}
                }
            """;
    }

    [Fact]
    public void Play_mode_tests_are_only_listed_and_a_test_that_throws_ends_the_run()
    {
        var listed = Assert.Single(Assert.Single(m_manager.NodeInfoGroupPLAY!).Value);
        Assert.Equal((typeof(Marked).FullName, "Played"), (listed.ClassName, listed.MethodName));

        s_throws.Value = true;
        m_host.ExpectError("Broken test");
        // First comes first in order and throws at once, so the run is over by the time Run
        // returns and Slow is not reached.
        Assert.False(CoroutineHelper.Run(m_manager.RunAllMethodsEdit())!.IsRunning);
        Assert.Empty(s_ran.Value);
    }

    private static class Marked
    {
        [OVUnitTest(EDIT_MODE, "B", "last", 5)]
        public static void Last(OVUnitTestCallback callback)
        {
            s_ran.Value.Add(nameof(Last));
            callback.Failed();
        }

        [OVUnitTest(EDIT_MODE, "B", "slow", 1)]
        public static void Slow(OVUnitTestCallback callback) => s_ran.Value.Add(nameof(Slow));

        [OVUnitTest(EDIT_MODE, "A", "first", 9)]
        public static void First(OVUnitTestCallback callback)
        {
            // The throw happens while the argument is worked out, before Add is called, so a
            // throwing First leaves no name behind.
            s_ran.Value.Add(s_throws.Value ? throw new InvalidOperationException("Broken test") : nameof(First));
            callback.Success();
        }

        [OVUnitTest(PLAY_MODE, "A", "played", 0)]
        public static void Played(OVUnitTestCallback callback) => s_ran.Value.Add(nameof(Played));
    }

    /// <summary>
    /// Group A with priority 0 would put Unseen ahead of First. The runs expect no trace of it, so
    /// marked methods in a struct are not gathered.
    /// </summary>
    private struct NotAClass
    {
        [OVUnitTest(EDIT_MODE, "A", "unseen", 0)]
        public static void Unseen(OVUnitTestCallback callback) => s_ran.Value.Add(nameof(Unseen));
    }
}
