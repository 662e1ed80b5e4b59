/*
 * Tests that the location recorder starts at most once per run, with the configured key, and only
 * for an enabled setting and a listed country. The recorder is a list of the keys it was started
 * with.
 */
using OVCore;
using OVCore.Native.Huq;
using OVGameSettings.GameSettings;

namespace Tests.Core;

public class LocationTests
{
    /// <summary>
    /// The country matches regardless of case, so gb fits GB; an unlisted or unknown one starts
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("gb", true, 1)]
    [InlineData("gb", false, 0)]
    [InlineData("SE", true, 0)]
    [InlineData(null, true, 0)]
    public void Only_the_first_settings_of_a_run_can_start_the_recorder(string? region, bool enabled, int starts)
    {
        using var kit = new KitHost { Settings = { ["Location:ApiKey"] = "key" } };
        var recorder = new Recorder();
        kit.Services.AddRange(recorder, new FakePhone { Country = region });
        kit.ChangeSettings = settings => settings.huqSettings = new() { initialiseHuqSDK = enabled, huqCountries = ["GB", "US"] };
        kit.Launch();

        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        // Switched on after the first event, so the second would start the recorder if it were
        // still considered.
        Umbrella.GameSettings.GetGameSettings()!.huqSettings!.initialiseHuqSDK = true;
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        Assert.Equal(Enumerable.Repeat("key", starts), recorder);
    }

    private sealed class Recorder : List<string>, ILocationRecorder
    {
        public void StartRecording(string apiKey) => Add(apiKey);
    }
}
