namespace Vialbloom.Desktop;

/// <summary>The desktop's forms of the phone's bridge and of outside services. None of them contacts anybody.</summary>
public static class DesktopServices
{
    public static IReadOnlyList<object> All(DesktopSettings settings) =>
    [
        new CrashReportFile(new DiskFileSystem(), settings.DataFolder),
        new DesktopBridge(),
        new IdleLocationRecorder(),
        new OfflineAttribution(),
    ];
}
