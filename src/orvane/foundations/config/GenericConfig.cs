namespace OVGameplay;

/// <summary>
/// The base of a configuration of which there is exactly one: the resource named after the full name of
/// <typeparamref name="T"/>, at the top or under "Configs".
/// </summary>
public abstract class GenericConfig<T> where T : GenericConfig<T>
{
    private const string CONFIG_LOCATION_OLD = "Configs";

    private static readonly PerRun<T> s_instance = new();

    /// <summary>Loaded on first use. An app that asks for it must have it in its catalogue; it is null otherwise.</summary>
    public static T Instance
    {
        get => s_instance.Value ??= Resources.Load<T>(Name) ?? Resources.Load<T>($"{CONFIG_LOCATION_OLD}/{Name}")!;
        set => s_instance.Value = value;
    }

    private static string Name => typeof(T).FullName!;

    /// <summary>Creates the folder unless it is there.</summary>
    public static void ValidateDirectory(string directory) => App.Files.CreateFolder(directory);
}
