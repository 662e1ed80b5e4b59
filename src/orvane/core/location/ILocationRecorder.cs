namespace OVCore.Native.Huq;

/// <summary>The outside location-data SDK, which the host offers as a service. Once started it cannot be stopped.</summary>
public interface ILocationRecorder
{
    void StartRecording(string apiKey);
}
