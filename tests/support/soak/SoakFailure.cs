using System.Diagnostics.CodeAnalysis;

namespace TestSupport.Soak;

/// <summary>The game broke one of the promises that the seeded player holds it to.</summary>
public sealed class SoakFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, string complaint)
    {
        if (!holds)
            throw new SoakFailure(complaint);
    }
}
