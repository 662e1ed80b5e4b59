using OVLocalisation.Localisation;

namespace OVCore;

/// <summary>Localised text for the rest of the app.</summary>
public sealed class LocalisationAccess(TextManager textManager)
{
    public string GetLocalisedString(string? key) => textManager.Get(key);

    /// <inheritdoc cref="TextManager.SetCurrentLanguage"/>
    public void SetCurrentLanguage(string? deviceLanguage) => textManager.SetCurrentLanguage(deviceLanguage);
}
