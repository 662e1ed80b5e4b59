using OVCore.Utils;

namespace OVLocalisation.Localisation;

/// <summary>Loads language files on demand and looks texts up in the active one.</summary>
public sealed class LocalisationManager
{
    /// <summary>What every lookup that finds nothing answers.</summary>
    public const string FALLBACK_TEXT = "-KEY NOT FOUND-";
    public const string DEFAULT_LANGUAGE_ID = "en";
    public const string BASEFILENAME = "Localisation_";
    public const string FILEFOLDER = "Configs/Localisation";

    private readonly Dictionary<string, LocalisedLanguage> m_languages = [];
    private string m_currentLanguageID = DEFAULT_LANGUAGE_ID;
    private LocalisedLanguage? m_currentLanguage;

    public static string ResourcePath(string id) => $"{FILEFOLDER}/{BASEFILENAME}{id}";

    /// <summary>Takes the first that exists of the id ("pt_BR"), its language part ("pt") and English.</summary>
    public void SetLanguage(string? id)
    {
        string?[] choices = [id, id?.IndexOf('_') is > 0 and int end ? id[..end] : null, DEFAULT_LANGUAGE_ID];
        m_currentLanguageID = choices.OfType<string>().FirstOrDefault(IsAvailable, DEFAULT_LANGUAGE_ID);
        m_currentLanguage = m_languages.GetValueOrDefault(m_currentLanguageID) ?? m_currentLanguage;

        bool IsAvailable(string choice) => ReadLanguageFile(choice) || DoLanguageExist(choice);
    }

    /// <inheritdoc cref="SetLanguage"/>
    public void SetCurrentLanguage(string? id) => SetLanguage(id);

    /// <returns>Whether the file brought a language that is new, or newer than the one loaded.</returns>
    public bool ReadLanguageFile(string id)
    {
        if (Resources.Load<ResourceFile>(ResourcePath(id)) is not { } file)
            return false;
        var language = new LocalisedLanguage();
        try
        {
            language.ParseJsonData(JsonSerializer.JsonDecode(file.Text));
        }
        catch (FormatException exception)
        {
            Log.Warning($"The text file is not in JSON format, {exception.Message}");
        }
        if (string.IsNullOrEmpty(language.ID) || m_languages.GetValueOrDefault(language.ID)?.Version >= language.Version)
            return false;
        m_languages[language.ID] = language;
        return true;
    }

    /// <summary>Whether that language has been loaded.</summary>
    public bool DoLanguageExist(string id) => m_languages.ContainsKey(id);

    public int GetCurrentVersion() => m_currentLanguage?.Version ?? 0;

    public string GetString(string? key) => m_currentLanguage?.Find(key) ?? FALLBACK_TEXT;

    /// <summary>Whether a text or group of that name stands at the top of the tree.</summary>
    public bool ContainsKey(string key) => m_currentLanguage?.Strings.ContainsKey(key) ?? false;

    public IReadOnlyList<string> GetArray(string key) => m_currentLanguage?.Arrays.GetValueOrDefault(key) ?? [];

    public int GetArrayCount(string key) => GetArray(key).Count;

    public string GetArrayEntry(string key, int index) => GetArray(key).ElementAtOrDefault(index) ?? FALLBACK_TEXT;

    public string GetArrayRandomEntry(string key) => GetArrayEntry(key, Chance.Range(0, GetArrayCount(key)));
}
