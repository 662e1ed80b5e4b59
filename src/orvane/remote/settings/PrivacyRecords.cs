/*
 * Records for consent, tracking permission and location recording. GameSettings builds the GDPR
 * record itself but leaves the other two null until they are supplied, so the initial values of
 * those count only once a record exists. The starting points differ: consent and location
 * recording begin switched off, while the tracking request begins switched on.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

/// <summary>When, where and how the player is asked for consent.</summary>
public sealed class GDPR : ServerObjectBase
{
    public bool enabled;
    public int bootsRequired;
    public int sessionsRequired;
    public bool allowNoConsent;
    /// <summary>
    /// Two-letter ISO country codes, 29 of them. The list is wider than the field's name, since it
    /// includes GB and CH, and it uses GR for Greece. A lookup must use the same upper-case form or
    /// ignore case.
    /// </summary>
    public string[] euCountries =
    [
        "GB", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT",
        "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "CH", "AT",
    ];
    public bool useAltText;
    public bool nativeRating;
    public bool useOneTapGDPRPopUp;
    /// <summary>
    /// Starts at 2, meaning every second time. A 0 from a document would throw in an integer modulo
    /// by this number.
    /// </summary>
    public int showGDPRReminderEveryX = 2;
    /// <summary>
    /// Two flags for one position: both can be false, which leaves a reader to fall back on a place
    /// of its own.
    /// </summary>
    public bool isReminderLocationTopOfScreen;
    public bool isReminderLocationMiddleOfScreen;
    public bool isGDPRReminderAutoClose;
    public float gdprAutoCloseTimer;
    /// <summary>
    /// Starts at 1, the neutral factor: a cool-down of 30 stays 30, where a start of 0 would wipe
    /// it out.
    /// </summary>
    public float interstitialGlobalCoolDownNoConsentMultiplier = 1;
    public string? privacyPolicyLink;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("bootsRequired", bootsRequired);
        AddMapping("sessionsRequired", sessionsRequired);
        AddMapping("allowNoConsent", allowNoConsent);
        AddMapping("euCountries", euCountries);
        AddMapping("useAltText", useAltText);
        AddMapping("nativeRating", nativeRating);
        AddMapping("useOneTapGDPRPopUp", useOneTapGDPRPopUp);
        AddMapping("showGDPRReminderEveryX", showGDPRReminderEveryX);
        AddMapping("isReminderLocationTopOfScreen", isReminderLocationTopOfScreen);
        AddMapping("isReminderLocationMiddleOfScreen", isReminderLocationMiddleOfScreen);
        AddMapping("isGDPRReminderAutoClose", isGDPRReminderAutoClose);
        AddMapping("gdprAutoCloseTimer", gdprAutoCloseTimer);
        AddMapping("interstitialGlobalCoolDownNoConsentMultiplier", interstitialGlobalCoolDownNoConsentMultiplier);
        AddMapping("privacyPolicyLink", privacyPolicyLink);
    }
}

/// <summary>When and how the player is asked to allow tracking.</summary>
public sealed class OVIDFASettings : ServerObjectBase
{
    public bool delayGDPRshow;
    /// <summary>
    /// Set to true like the fields after it, so a record that carries only some keys still asks for
    /// permission.
    /// </summary>
    public bool enabled = true;
    public bool showOnBoot = true;
    public bool softForceAccept = true;
    public bool showSoftMessage = true;
    public bool useOrvaneStyleOnSoft = true;
    public bool showOnOldOS = true;

    protected override void AddMappings()
    {
        AddMapping("delayGDPRshow", delayGDPRshow);
        AddMapping("enabled", enabled);
        AddMapping("showOnBoot", showOnBoot);
        AddMapping("softForceAccept", softForceAccept);
        AddMapping("showSoftMessage", showSoftMessage);
        AddMapping("useOrvaneStyleOnSoft", useOrvaneStyleOnSoft);
        AddMapping("showOnOldOS", showOnOldOS);
    }
}

/// <summary>Whether, and in which regions, location data is recorded.</summary>
public sealed class HuqSettings : ServerObjectBase
{
    public bool initialiseHuqSDK;
    /// <summary>
    /// Has no built-in list, unlike euCountries, so it stays null until supplied even when the
    /// switch above is on.
    /// </summary>
    public string[]? huqCountries;

    protected override void AddMappings()
    {
        AddMapping("initialiseHuqSDK", initialiseHuqSDK);
        AddMapping("huqCountries", huqCountries);
    }
}
