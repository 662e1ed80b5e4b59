using OVCore.Native.Huq;
using OVGameSettings.GameSettings;

namespace OVCore.Huq;

/// <summary>Starts recording location data if the first settings to arrive in a run enable it for the device's region.</summary>
public sealed class HuqManager
{
    public HuqManager() => GameSettingsEvents.GameSettingsUpdated.Add(HandleGameSettingsUpdated);

    private static void InitializeHuqSystem() => new OVHuqNativeWrapper().Initialize();

    private void HandleGameSettingsUpdated()
    {
        GameSettingsEvents.GameSettingsUpdated.Remove(HandleGameSettingsUpdated);
        if (Umbrella.GameSettings?.GetGameSettings()?.huqSettings is { initialiseHuqSDK: true, huqCountries: { } countries }
            && Umbrella.Core.DeviceGetRegion() is { Length: > 0 } region
            && countries.Contains(region.ToUpperInvariant()))
        {
            InitializeHuqSystem();
        }
    }
}
