using OVCore;
using OVGameSettings.GameSettings;
using Vialbloom;

namespace Tests.Remote;

/// <summary>The kit, not yet launched, on a British phone with an attribution SDK and a backend to talk to.</summary>
public abstract class RemoteRig : IDisposable
{
    protected RemoteRig()
    {
        Backend.Serving(Kit).On("games-settings", Reply.Settings("\"abGroup\": \"served\""));
        Kit.Services.AddRange(Phone, Attribution);
        Kit.BeforeStart = bootstrap =>
        {
            bootstrap.m_serverInterface = bootstrap.SceneObject.Add(new GameServerInterface());
            GameSettingsEvents.GameSettingsUpdated.Add(() => SettingsUpdates++);
        };
    }

    protected static GameSettings Settings => Umbrella.GameSettings.GetGameSettings()!;

    protected KitHost Kit { get; } = new();

    protected LoopbackBackend Backend { get; } = new();

    protected FakePhone Phone { get; } = new();

    protected RecordingAttribution Attribution { get; } = new();

    protected int SettingsUpdates { get; private set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Backend)
            Kit.Dispose();
    }

    /// <summary>Launches, or launches again, and waits for the backend's settings.</summary>
    protected void LaunchOnline()
    {
        int before = SettingsUpdates;
        Kit.Relaunch().AwaitUntil(() => SettingsUpdates > before);
    }
}
