using OVCore.Devices;
using OVCore.SaveData;
using OVCore.Stats;

namespace OVCore;

/// <summary>The managers behind <see cref="CoreAccess"/>. Any of them may be missing.</summary>
public sealed record CoreManagers
{
    public SaveDataManager? SaveData { get; init; }

    public UseStatsManager? UseStats { get; init; }

    public DeviceSettingsManager? DeviceSettings { get; init; }

    public OVIDFAManager? IDFA { get; init; }
}
