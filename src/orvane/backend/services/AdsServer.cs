using OVCore.Utils;

namespace OVServer.Server;

/// <summary>Reports ad impressions, without waiting for an answer.</summary>
public sealed class AdsServer : BaseServer
{
    public void SendMopubILRD(string jsonRepresentation, string uniqueID) => AdsRequests.MopubILRD(
        new AdsRequests.MopubILDROptions(VendorID.get(), jsonRepresentation, TimeUtils.GetEpochTimeMills(), uniqueID),
        error: null,
        success: null);
}
