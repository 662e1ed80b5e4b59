using Microsoft.Extensions.Configuration;

namespace Vialbloom.Desktop.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("debug", LogLevel.Debug, false)]
    [InlineData("Error", LogLevel.Error, false)]
    [InlineData("", LogLevel.Warning, false)]
    [InlineData("Loud", LogLevel.Warning, true)]
    [InlineData("9", LogLevel.Warning, true)]
    public void A_log_level_that_is_not_one_is_Warning_and_named_with_those_it_could_be(string text, LogLevel level, bool isMisread)
    {
        var values = new ConfigurationBuilder().AddInMemoryCollection([new("LogLevel", text)]).Build();
        var settings = new DesktopSettings(values);

        Assert.Equal(level, settings.LogLevel);
        Assert.Equal(isMisread ? 1 : 0, settings.Misread.Count);
        Assert.All(settings.Misread, line => Assert.Equal($"LogLevel is \"{text}\", not one of Debug, Info, Warning, Error, so it is Warning.", line));
    }
}
