using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What the app may know of the machine that it runs on.</summary>
public sealed record Device
{
    /// <summary>The user's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>The family of the operating system, such as "Linux" or "Android".</summary>
    public string Platform { get; init; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string SystemVersion { get; init; } = Environment.OSVersion.VersionString;

    public string Model { get; init; } = "Desktop";

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>An id that tells this machine from all others, where the system offers one.</summary>
    public string? UniqueId { get; init; }

    /// <summary>Whether any network can be reached. Cheap enough to ask every frame.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;
}
