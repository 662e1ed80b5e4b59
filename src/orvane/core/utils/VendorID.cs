using OVCore.SaveData;

namespace OVCore.Utils;

/// <summary>The id by which the maker's services know this install. Frame thread only.</summary>
public static class VendorID
{
    /// <summary>The saved id; the first call makes one, from the device's own id if it has any.</summary>
    public static string get()
    {
        if (Umbrella.Core.GetString(BucketDevice.VENDOR_ID) is { Length: > 0 } saved)
            return saved;
        string id = App.Device.UniqueId is null or "n/a" ? GetRandomVendorID() : Encryption.CalculateMD5Hash(App.Device.UniqueId);
        Umbrella.Core.SetString(BucketDevice.VENDOR_ID, id);
        return id;
    }

    private static string GetRandomVendorID()
    {
        string seed = FormattableString.Invariant($"{TimeUtils.GetEpochTimeMills()}{Chance.Value}");
        return $"{App.Name}:{Encryption.CalculateMD5Hash(seed)}";
    }
}
