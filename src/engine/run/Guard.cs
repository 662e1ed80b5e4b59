namespace Engine;

/// <summary>Calls into game code so that an exception is logged with its stack and ends that call only.</summary>
public static class Guard
{
    public static void Call(Action? action) => Call(action, static call => call?.Invoke());

    /// <returns>False when the call threw.</returns>
    public static bool Call<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
