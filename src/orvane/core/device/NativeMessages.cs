namespace OVCore.Devices;

/// <summary>Carries the platform's answers, which are addressed by the names of a scene object and of a method on it.</summary>
public static class NativeMessages
{
    /// <summary>
    /// Delivers a message at the start of the next frame, or drops it if nobody takes it. Safe from any thread.
    /// </summary>
    public static void Send(string objectName, string methodName, string argument = "") =>
        App.Post(() => Scenes.Find(objectName)?.Send(methodName, argument));
}
