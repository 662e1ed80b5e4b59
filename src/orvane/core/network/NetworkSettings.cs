namespace OVCore.Network;

/// <summary>What the device says of its network.</summary>
public class NetworkSettings
{
    /// <summary>Whether no network at all can be reached.</summary>
    public virtual bool IsAirplaneMode() => !App.Device.IsOnline();
}
