using System.Globalization;
using OVCore.Utils;

namespace OVServer.Server;

/// <summary>
/// Who this install and its player are. A text that is not known is empty. The two secrets are kept in protected storage
/// and must never be logged; the rest is in the preference store, each value under the name of its property.
/// </summary>
public sealed class AuthDetails
{
    /// <summary>Secret: the key that the backend issued with the player, which signs every request.</summary>
    public string authCreationKey { get; set; } = "";
    public string authPlayerId { get; set; } = "";
    public string authInstallId { get; set; } = "";
    public string authGameEditionId { get; set; } = "";

    /// <summary>The app version that last ran.</summary>
    public string authGameEditionVersion { get; set; } = "";

    /// <summary>Secret: the access token of a social login.</summary>
    public string facebookAccessToken { get; set; } = "";

    /// <summary>Read, but never written, by the app.</summary>
    public string authResourceVariant { get; private set; } = "";

    /// <summary>The backend has asked that ordinary requests be answered from the cache alone.</summary>
    public bool freezeRequests { get; set; }

    public bool HasPlayer => authPlayerId.Length > 0;

    public void LoadFromPlayerPreferences()
    {
        authCreationKey = LoadSecret(nameof(authCreationKey));
        authPlayerId = Preferences.GetString(nameof(authPlayerId));
        authInstallId = Preferences.GetString(nameof(authInstallId));
        authGameEditionId = Preferences.GetString(nameof(authGameEditionId));
        authGameEditionVersion = Preferences.GetString(nameof(authGameEditionVersion));
        facebookAccessToken = LoadSecret(nameof(facebookAccessToken));
        authResourceVariant = Preferences.GetString(nameof(authResourceVariant));
        freezeRequests = Preferences.GetInt(nameof(freezeRequests)) == 1;
    }

    public void SaveToPlayerPreferences()
    {
        // A player whose key is lost could never sign again, so the next launch had better create another.
        if (SaveSecret(nameof(authCreationKey), authCreationKey))
            Preferences.Set(nameof(authPlayerId), authPlayerId);
        SaveSecret(nameof(facebookAccessToken), facebookAccessToken);
        Preferences.Set(nameof(authInstallId), authInstallId);
        Preferences.Set(nameof(authGameEditionId), authGameEditionId);
        Preferences.Set(nameof(authGameEditionVersion), authGameEditionVersion);
        Preferences.Set(nameof(freezeRequests), freezeRequests ? 1 : 0);
        Preferences.Flush();
    }

    /// <summary>Takes and saves the id and key of a player that has just been created.</summary>
    public void SaveAuth(ResponseObjectHandler responseObject)
    {
        authPlayerId = responseObject.GetObjectId() ?? "";
        authCreationKey = responseObject.GetCreationKey() ?? "";
        authResourceVariant = Preferences.GetString(nameof(authResourceVariant));
        SaveToPlayerPreferences();
    }

    public void initAuthInstallId(int seed) => authInstallId = Crypto.GetHMAC(
        TimeUtils.GetEpochTimeMills().ToString(CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture));

    /// <summary>Deletes both secrets and the whole preference store, which holds all the saved data of the app.</summary>
    public void Logout()
    {
        Secrets.Set(nameof(authCreationKey), null);
        Secrets.Set(nameof(facebookAccessToken), null);
        Preferences.DeleteAll();
        Preferences.Flush();
    }

    private static string LoadSecret(string name)
    {
        // Earlier versions kept the secrets among the preferences. That copy goes only once the new one is safe.
        if (Preferences.Has(name) && SaveSecret(name, Preferences.GetString(name)))
        {
            Preferences.Delete(name);
            Preferences.Flush();
        }
        return Secrets.Get(name) ?? "";
    }

    /// <summary>
    /// Leaves the disk alone unless there is something new to keep, so that an unreadable secret is not destroyed.
    /// </summary>
    /// <returns>False when the disk refused it.</returns>
    private static bool SaveSecret(string name, string secret) =>
        secret == (Secrets.Get(name) ?? "") || Secrets.Set(name, secret.Length > 0 ? secret : null);
}
