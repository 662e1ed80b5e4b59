using OVCore.Utils;

namespace OVGameplay;

/// <summary>The base of a game's palettes.</summary>
public class SimplePaletteScriptable;

/// <summary>Gives the levels their palettes in turn. It needs at least one.</summary>
public sealed class SimplePaletteManager : MonoSingleton<SimplePaletteManager>
{
    public List<SimplePaletteScriptable> m_palettes = [];

    public SimplePaletteScriptable GetPaletteForLevel(int levelIndex) => m_palettes[levelIndex % m_palettes.Count];
}
