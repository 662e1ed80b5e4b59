namespace OVLocalisation.Localisation;

/// <summary>Marks a field that holds a localisation key, for tools that offer a choice of keys.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextLookupAttribute(string filter = "", bool useSubmenus = true) : Attribute
{
    /// <summary>Only keys that contain this are offered.</summary>
    public string Filter => filter;

    public bool UseSubmenus => useSubmenus;
}
