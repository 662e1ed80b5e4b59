namespace OVCore.Firebase;

/// <summary>The host's link to a social network, which counts the times that the app is opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back on the main thread when it has finished, whether or not it succeeded.</summary>
    void Init(Action completed);

    void ActivateApp();
}
