using System.Globalization;
using OVCore;
using OVCore.Devices;
using OVCore.Events;
using OVCore.Utils;
using OVGameSettings.GameSettings;
using OVServer.Server;
using ConsentSettings = OVGameSettings.GameSettings.GDPR;

namespace OVGDPR;

/// <summary>
/// Decides whether the player may be tracked: always where the consent rules do not apply, and elsewhere only when the
/// device allows it and the player has agreed to the current version of the question.
/// </summary>
public sealed partial class GDPRManager
{
    /// <summary>The consent id of the device's tracking answer, in the save data and on the backend.</summary>
    public const string DEVICE_CONSENT = "device_constent";

    private const float DELAYED_EVENT_SECONDS = 2;

    private static readonly StoredConsent s_deviceConsent = new(DEVICE_CONSENT);

    private IDelegate? m_delegate;
    private GDPRData? m_data;
    private GDPRServer m_server = null!;
    private DeviceSettingsManager m_deviceSettingsManager = null!;
    private bool m_trackingEnabled;
    private bool m_consentGiven;
    private bool m_euCountry;
    private string? m_anonymous_idfa;

    /// <summary>Supplies the question and the pop-up that asks it.</summary>
    public interface IDelegate
    {
        GDPRData? GetGDPRData();

        Template? GetGDPRPopUpPrefab();
    }

    private static ConsentSettings? Settings => Umbrella.GameSettings.GetGameSettings()?.gdpr;

    private StoredConsent? Answer => m_data is null ? null : new StoredConsent(m_data.version);

    /// <param name="myDelegate">Without one the question is never asked.</param>
    public void Initialise(IDelegate? myDelegate, DeviceSettingsManager deviceSettingManager)
    {
        m_delegate = myDelegate;
        m_deviceSettingsManager = deviceSettingManager;
        m_server = new GDPRServer();
        GameSettingsEvents.GameSettingsUpdated.Add(HandleGameSettingsUpdated);
        DeviceSettings.IDFAReceived.Add(HandleIDFAReceived);
        CheckEUCountry();
        AskForAdvertisingIdentifier();
        if (myDelegate is null)
            return;
        SetGDPRData(myDelegate.GetGDPRData());
        CoreEvents.OnSplashScreenCompleted.Add(OnSplashScreenFinished);
    }

    /// <summary>False while the settings have consent switched off; true when the game has no question to ask.</summary>
    public bool HasGivenConsent() => Settings is { enabled: true } && (Answer?.Agreed ?? true);

    public bool HasAnsweredGDPR() => Answer?.IsAnswered ?? false;

    /// <summary>The player's region is one of the listed countries, or is not known.</summary>
    public bool DoesGDPRApply() => m_euCountry;

    /// <summary>A digest of the advertising id, or of the time where tracking is limited.</summary>
    public string? GetAnonIDFA() => m_anonymous_idfa;

    public void DoOnApplicationPause(bool pause)
    {
        if (pause || m_delegate is null)
            return;
        AskForAdvertisingIdentifier();
        CheckGdpr();
    }

    private static IEnumerable<Wait> DelaySetConsent(bool canTrack)
    {
        yield return Wait.Seconds(DELAYED_EVENT_SECONDS);
        GDPREvents.SendDelayedGDPRCanTrackEvent(canTrack);
    }

    private void CheckEUCountry() => m_euCountry = Umbrella.Core.DeviceGetRegion() is not { Length: > 0 } region
        || (Settings?.euCountries?.Contains(region.ToUpperInvariant()) ?? false);

    private void SetGDPRData(GDPRData? data)
    {
        m_data = data;
        ApplyStoredAnswer();
    }

    private void ApplyStoredAnswer()
    {
        m_consentGiven = Answer?.Agreed ?? false;
        UpdateConsent();
    }

    private void UpdateConsent()
    {
        bool canTrack = !m_euCountry || (m_trackingEnabled && m_consentGiven);
        GDPREvents.SendGDPRCanTrackEvent(canTrack);
        CoroutineHelper.Run(DelaySetConsent(canTrack));
    }

    private void HandleIDFAReceived(bool trackingEnabled) => AskForAdvertisingIdentifier();

    private void AskForAdvertisingIdentifier() =>
        m_deviceSettingsManager.Settings.RunAdvertisingIdPlugin(GotAdvertisingIdentifier);

    /// <summary>A device that limits tracking hands out an id of zeros, so the id decides and not the flag.</summary>
    private void GotAdvertisingIdentifier(string? advertisingId, bool trackingEnabled)
    {
        long now = TimeUtils.GetEpochTimeMills();
        m_trackingEnabled = advertisingId.AsSpan().ContainsAnyExcept('0', '-');
        m_anonymous_idfa =
            Encryption.CalculateMD5Hash(m_trackingEnabled ? advertisingId! : now.ToString(CultureInfo.InvariantCulture));
        if (!s_deviceConsent.IsAnswered || s_deviceConsent.Agreed != m_trackingEnabled)
            s_deviceConsent.Save(m_trackingEnabled, now);
        UpdateConsent();
    }
}
