using System.Reflection;

namespace OVCore.UnitTest;

/// <summary>One test that was found, and how it has fared.</summary>
public sealed class OVUnitTestNodeInfo(string className, string methodName, MethodInfo methodInfo, OVUnitTestCallback callback)
{
    public int Priority { get; } = GetMethodAttributeValue(methodInfo, (OVUnitTestAttribute test) => test.Priority);

    public string? GroupName { get; } = GetMethodAttributeValue(methodInfo, (OVUnitTestAttribute test) => test.GroupName);

    public string? TestName { get; } = GetMethodAttributeValue(methodInfo, (OVUnitTestAttribute test) => test.TestName);

    public UnitTestType UnitTestType { get; } = GetMethodAttributeValue(methodInfo, (OVUnitTestAttribute test) => test.TestType);

    public string ClassName => className;

    public string MethodName => methodName;

    /// <summary>Whether it has passed.</summary>
    public bool OutputCallback { get; set; }

    /// <summary>Whether it has reported.</summary>
    public bool OnFinishedCallback { get; set; }

    public OVUnitTestCallback Callback => callback;

    public MethodInfo MethodInfo => methodInfo;

    /// <summary>A value of the method's first such attribute; the default when it has none.</summary>
    public static TValue? GetMethodAttributeValue<TAttribute, TValue>(
        MethodInfo methodInfo, Func<TAttribute, TValue> valueSelector)
        where TAttribute : Attribute =>
        methodInfo.GetCustomAttributes<TAttribute>().Select(valueSelector).FirstOrDefault();
}
