namespace OVGameplay;

/// <summary>A scene by its name. The default one refers to none.</summary>
public readonly struct SceneReference(string? name)
{
    private readonly string? m_name = name;

    public static implicit operator SceneReference(string? name) => new(name);

    public string GetName() => m_name ?? "";

    public bool Exists() => GetName() != "";
}
