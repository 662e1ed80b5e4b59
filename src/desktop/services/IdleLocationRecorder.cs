using OVCore.Native.Huq;

namespace Vialbloom.Desktop;

/// <summary>The location SDK of a computer, which records nothing and contacts nobody.</summary>
public sealed class IdleLocationRecorder : ILocationRecorder
{
    public void StartRecording(string apiKey) => Log.Debug("The settings ask for location data, but none is recorded here.");
}
