namespace OVLocalisation.Localisation;

/// <summary>Shortcuts for labels.</summary>
public static class TextExtensions
{
    public static void SetTextAlpha(this Label text, float alpha) => text.Alpha = Math.Min(alpha, 1);
}
