namespace OVCore.Native.Huq;

/// <summary>A native component that has to be started.</summary>
public interface IOVAndroidNative
{
    void Initialize();
}

/// <summary>Starts the host's location recorder, if it has one, with the deployment's key.</summary>
public sealed class OVHuqAndroidNative : IOVAndroidNative
{
    public const string API_KEY_SETTING = "Location:ApiKey";

    private readonly ILocationRecorder? huqAndroidLibrary = App.Service<ILocationRecorder>();

    private static string HUQ_API_KEY => App.Setting(API_KEY_SETTING) ?? "";

    public void Initialize() => huqAndroidLibrary?.StartRecording(HUQ_API_KEY);
}

/// <summary>Chooses the platform's form of the location recorder and starts it.</summary>
public sealed class OVHuqNativeWrapper
{
    private readonly IOVAndroidNative m_huqAndroidNative = new OVHuqAndroidNative();

    public void Initialize() => m_huqAndroidNative.Initialize();
}
