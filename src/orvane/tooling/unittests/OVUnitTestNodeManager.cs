using System.Reflection;
using System.Text.Json;
using FileUtils = OVCore.Utils.FileUtils;

namespace OVCore.UnitTest;

using TestGroups = OrderedDictionary<string, List<OVUnitTestNodeInfo>>;

/// <summary>Finds every marked test when it is made, and holds them by group name and then by priority.</summary>
public sealed class OVUnitTestNodeManager
{
    private const BindingFlags OWN_PUBLIC =
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions s_format = new() { IncludeFields = true, WriteIndented = true };

    public OVUnitTestNodeManager()
    {
        var (edit, play) = SortNodeInfoList(GetAllAtributes());
        (NodeInfoGroupEDIT, NodeInfoGroupPLAY) = (AddNodeInfoToDictionary(edit), AddNodeInfoToDictionary(play));
        SortNodeInfoDictionaries();
    }

    /// <summary>Null when there is no such test.</summary>
    public TestGroups? NodeInfoGroupEDIT { get; }

    /// <inheritdoc cref="NodeInfoGroupEDIT"/>
    public TestGroups? NodeInfoGroupPLAY { get; }

    /// <summary>
    /// Runs the edit-mode tests in turn, waiting for each to report however long it takes. One that throws ends the run.
    /// </summary>
    public IEnumerable<Wait> RunAllMethodsEdit()
    {
        foreach (var test in InOrder(NodeInfoGroupEDIT))
        {
            test.MethodInfo.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [test.Callback], null);
            while (!test.OnFinishedCallback)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>Does nothing: tests may take several frames, so they run through <see cref="RunAllMethodsEdit"/>.</summary>
    public void InvokeAllTestMethods() { }

    /// <summary>Writes the results to OVTools/tmp in the working folder, unless there are no tests.</summary>
    public void SaveToJson(TestGroups? dictionaryNodeInfo, string modeType)
    {
        var results =
            new NodeList { UnitTestInfo = [.. InOrder(dictionaryNodeInfo).Select(test => new OrvaneUnitTestInfo(test))] };
        if (results.UnitTestInfo.Count == 0)
            return;
        string json = JsonSerializer.Serialize(results, s_format);
        FileUtils.CreateWriteTextFile(Path.Combine("OVTools", "tmp"), $"OrvaneUnitTestResults_{modeType}.json", json);
    }

    private static IEnumerable<OVUnitTestNodeInfo> InOrder(TestGroups? groups) => groups?.Values.SelectMany(group => group) ?? [];

    private static List<OVUnitTestNodeInfo> GetAllAtributes()
    {
        List<OVUnitTestNodeInfo> tests =
        [
            .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
               where CanHoldTests(assembly)
               from type in assembly.GetTypes()
               where type.IsClass
               from method in type.GetMethods(OWN_PUBLIC)
               where method.IsDefined(typeof(OVUnitTestAttribute))
               select new OVUnitTestNodeInfo(type.FullName!, method.Name, method, new OVUnitTestCallback()),
        ];
        tests.ForEach(test => test.Callback.Initialise(new ResultReceiver(test)));
        return tests;
    }

    private static bool CanHoldTests(Assembly assembly)
    {
        var kit = typeof(OVUnitTestAttribute).Assembly;
        return assembly == kit || assembly.GetReferencedAssemblies().Any(reference => reference.Name == kit.GetName().Name);
    }

    private static (List<OVUnitTestNodeInfo> Edit, List<OVUnitTestNodeInfo> Play) SortNodeInfoList(List<OVUnitTestNodeInfo> tests)
    {
        var byMode = tests.OrderBy(test => test.GroupName).ToLookup(test => test.UnitTestType == UnitTestType.EDIT_MODE);
        return ([.. byMode[true]], [.. byMode[false]]);
    }

    private static TestGroups? AddNodeInfoToDictionary(List<OVUnitTestNodeInfo> tests) => tests.Count == 0
        ? null
        : new(tests.GroupBy(test => test.GroupName ?? "", (name, group) => KeyValuePair.Create(name, group.ToList())));

    private void SortNodeInfoDictionaries()
    {
        foreach (var (_, group) in (NodeInfoGroupEDIT ?? []).Concat(NodeInfoGroupPLAY ?? []))
            group.Sort((first, second) => first.Priority.CompareTo(second.Priority));
    }

    /// <summary>One test's entry in a results file.</summary>
    public sealed class OrvaneUnitTestInfo(OVUnitTestNodeInfo test)
    {
        public string? GroupName = test.GroupName;
        public string? TestName = test.TestName;
        public int Priority = test.Priority;
        public bool Result = test.OutputCallback;
    }

    /// <summary>The content of a results file.</summary>
    public sealed class NodeList
    {
        public List<OrvaneUnitTestInfo> UnitTestInfo = [];
    }
}
