using System.Globalization;

namespace OVAttribution;

/// <summary>Numbers as the attribution service wants them.</summary>
internal static class ParameterText
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(float amount) => amount.ToString("F8", CultureInfo.InvariantCulture);
}
