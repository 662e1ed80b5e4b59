using OVLocalisation.Localisation;

namespace Vialbloom.Content;

/// <summary>The game's languages. To add one, put its file in this folder, named like the English one.</summary>
public static class Languages
{
    public static Catalog AddLanguages(this Catalog catalog)
    {
        var assembly = typeof(Languages).Assembly;
        foreach (string file in assembly.GetManifestResourceNames())
        {
            if (!file.StartsWith(LocalisationManager.BASEFILENAME, StringComparison.Ordinal))
                continue;
            string id = Path.GetFileNameWithoutExtension(file)[LocalisationManager.BASEFILENAME.Length..];
            catalog.Add(LocalisationManager.ResourcePath(id), () => ResourceFile.Embedded(assembly, file));
        }
        return catalog;
    }
}
