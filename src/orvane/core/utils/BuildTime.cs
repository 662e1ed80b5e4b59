namespace OVCore.Utils;

/// <summary>When this version was built, in epoch milliseconds.</summary>
public static class BuildTime
{
    public const long BUILD_TIME = 1689927286225;
}
