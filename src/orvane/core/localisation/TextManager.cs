using OVCore;

namespace OVLocalisation.Localisation;

/// <summary>Turns dotted keys into texts in the player's language, or into a marker where there is none.</summary>
public sealed class TextManager
{
    public const string ELLIPSIS = "...";
    public const string DEBUG_MISSING_STRING_TEXT = "_0_";

    /// <summary>Makes every lookup answer the same marker, so that any text which is not localised stands out.</summary>
    public static readonly PerRun<bool> DEBUG_TEST_MISSING_STRINGS = new();

    private LocalisationManager m_localisationManager = null!;

    public void Initialise()
    {
        m_localisationManager = new LocalisationManager();
        InitializeInGame();
    }

    /// <summary>Switches to the device's language.</summary>
    public void InitializeInGame() => SetCurrentLanguage(Umbrella.Core.DeviceGetLanguageCode());

    /// <inheritdoc cref="LocalisationManager.SetLanguage"/>
    public void SetCurrentLanguage(string? deviceLanguage) => m_localisationManager.SetLanguage(deviceLanguage);

    public string Get(string? key) => UnlessTesting(m_localisationManager.GetString(key));

    public string Get(string key, int index) => UnlessTesting(m_localisationManager.GetArrayEntry(key, index));

    public string GetRandom(string arrayKey) => UnlessTesting(m_localisationManager.GetArrayRandomEntry(arrayKey));

    public IReadOnlyList<string> GetAll(string key) => m_localisationManager.GetArray(key);

    public int Count(string key) => m_localisationManager.GetArrayCount(key);

    /// <inheritdoc cref="LocalisationManager.ContainsKey"/>
    public bool Contains(string key) => m_localisationManager.ContainsKey(key);

    private static string UnlessTesting(string text) => DEBUG_TEST_MISSING_STRINGS.Value ? DEBUG_MISSING_STRING_TEXT : text;
}
