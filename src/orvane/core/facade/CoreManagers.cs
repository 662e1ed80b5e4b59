/*
 * Bundles the managers that CoreAccess works with, fixed once the record is built because its
 * properties are init-only.
 */
using OVCore.Devices;
using OVCore.Input;
using OVCore.Network;
using OVCore.SaveData;
using OVCore.Stats;
using OVCore.UI;
using OVCore.WebResources;

namespace OVCore;

/// <summary>The managers behind <see cref="CoreAccess"/>. Any of them may be missing.</summary>
public sealed record CoreManagers
{
    public SaveDataManager? SaveData { get; init; }

    public UseStatsManager? UseStats { get; init; }

    public CoreUI? CoreUI { get; init; }

    /// <summary>
    /// CheckForConnectionToPlay and IsAirplaneMode use this without a null test, so set it wherever
    /// either may be called.
    /// </summary>
    public NetworkSettingsManager? Network { get; init; }

    public OVInputController? Input { get; init; }

    public DeviceSettingsManager? DeviceSettings { get; init; }

    public OVIDFAManager? IDFA { get; init; }

    public WebResourcesManager? WebResources { get; init; }
}
