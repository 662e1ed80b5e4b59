namespace OVCore.UnitTest;

public enum UnitTestType
{
    EDIT_MODE,
    PLAY_MODE,
}

/// <summary>
/// Marks a public static method, which takes an <see cref="OVUnitTestCallback"/>, as a test to run inside the app.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class OVUnitTestAttribute(UnitTestType testType, string groupName, string testName, int priority) : Attribute
{
    public UnitTestType TestType => testType;

    public string GroupName => groupName;

    public string TestName => testName;

    /// <summary>Within a group, lower numbers run first.</summary>
    public int Priority => priority;

    public bool Output { get; set; }
}
