namespace Engine;

/// <summary>Everything that a run takes from the world outside: the desktop fills it for real, a test as it likes.</summary>
public sealed record Host
{
    public required string AppName { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Receives every log line, on any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>The size of the picture at launch, in pixels. Later sizes go to <see cref="Display.Size"/>.</summary>
    public required Vector2 DisplaySize { get; init; }

    public required ITextMetrics TextMetrics { get; init; }

    /// <summary>Where frames are drawn; without it the run is headless.</summary>
    public IGraphics? Graphics { get; init; }

    public Device Device { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>Where the preferences are written, off the frame thread unless a test wants each flush written at once.</summary>
    public TaskScheduler PreferenceWriter { get; init; } = TaskScheduler.Default;

    /// <summary>Protects <see cref="Secrets"/>; without it they are encrypted under a key file in the data folder.</summary>
    public ISecretCipher? SecretCipher { get; init; }

    /// <summary>Carries HTTP requests, and hands redirects back unfollowed; without it they go to the real network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Looks up a deployment setting.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>The host's forms of outside services, which the app finds by interface.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
