namespace OVCore.Utils;

/// <summary>The flag that keeps a manager from being made again while the app shuts down.</summary>
public sealed class ApplicationQuitting
{
    public bool quitting;
}
