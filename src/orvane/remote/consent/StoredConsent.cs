using OVCore;
using static OVCore.SaveData.BucketGDPR;

namespace OVGDPR;

/// <summary>The saved answer to one question: a consent version, or the device's tracking.</summary>
internal readonly record struct StoredConsent(string ConsentID)
{
    public bool IsAnswered => Umbrella.Core.GetInt(AGREED, -1, ConsentID) != -1;

    public bool Agreed => Umbrella.Core.GetBool(AGREED, false, ConsentID);

    /// <summary>In epoch milliseconds; 0 when it was never given or has been revoked.</summary>
    public long Time => Umbrella.Core.GetLong(TIME_AGREED, 0, ConsentID);

    /// <summary>Writes the answer through to the disk.</summary>
    public void Save(bool agreed, long time)
    {
        Umbrella.Core.SetBool(AGREED, agreed, ConsentID);
        Umbrella.Core.SetLong(TIME_AGREED, time, ConsentID);
        Umbrella.Core.SaveBucketData();
    }
}
