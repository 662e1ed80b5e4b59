namespace Engine;

/// <summary>The render layers of the run's <see cref="Catalog"/>.</summary>
public static class RenderLayers
{
    /// <exception cref="ArgumentException">No layer has that name.</exception>
    public static int NumberOf(string name) => Run.Current.Catalog.Layers.IndexOf(name) is >= 0 and var number
        ? number
        : throw new ArgumentException($"There is no render layer named \"{name}\".");
}
