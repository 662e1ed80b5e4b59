namespace Vialbloom.Desktop.Tests;

/// <summary>A table of tests in a real window, skipped as a <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.WhyNot;
}
