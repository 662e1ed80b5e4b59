using System.Diagnostics;
using OVCore;
using Vialbloom.Content;

namespace Vialbloom.Desktop;

/// <summary>Puts the game in a window and runs it until that is closed.</summary>
public static class Launcher
{
    public const string NAME = "Vialbloom";

    /// <exception cref="LaunchException">There is no display, no OpenGL 3.3, or the data folder is in use.</exception>
    public static void Play(DesktopSettings settings)
    {
        using var signals = new QuitSignals();
        WarmUp.ReadArt();
        using var window = new GameWindow(NAME);
        using var folderLock = DataFolderLock.Take(settings.DataFolder, out string? lockNote);
        var graphics = new GlGraphics(window);
        var run = Run.Launch(HostFor(settings, window, graphics), GameContent.Catalog());
        foreach (string line in lockNote is null ? settings.Misread : [.. settings.Misread, lockNote])
            Log.Warning(line);

        // Begun before the first frame, so that the music is ready by the time it can be switched on.
        using var unheard = new CancellationTokenSource();
        _ = WarmUp.MakeSounds(Umbrella.Audio.AudioSoundList, unheard.Token);
        run.Frame(0);
        Log.Debug($"first frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");

        // What the first frame can do without comes after it.
        window.SetIcon(Art.AppIcon);
        using var speakers = new Speakers(AudioOutput.Current);
        if (!AudioOutput.Current.HasDevice)
            unheard.Cancel();

        var pacer = new FramePacer();
        while (window.HandleEvents(run) && !signals.WereReceived)
            run.Frame(pacer.WaitForNextFrame(window.IsVisible));
        run.Quit();
    }

    private static Host HostFor(DesktopSettings settings, GameWindow window, GlGraphics graphics) => new()
    {
        AppName = NAME,
        DataFolder = settings.DataFolder,
        Log = (level, message) =>
        {
            if (level >= settings.LogLevel)
                Console.Error.WriteLine($"{level}: {message}");
        },
        DisplaySize = window.PixelSize,
        Graphics = graphics,
        TextMetrics = graphics.Typefaces,
        Device = new Device { IsOnline = new NetworkWatch().IsOnline },
        SecretCipher = OperatingSystem.IsWindows() ? new WindowsCipher() : null,
        Setting = settings.Get,
        OpenAddress = GameWindow.OpenOutside,
        Services = DesktopServices.All(settings),
    };
}
