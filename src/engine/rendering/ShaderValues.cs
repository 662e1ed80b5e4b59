namespace Engine;

/// <summary>Values for a shader's uniforms, by name. A uniform of fewer than four numbers takes the first ones.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, Vector4> m_values = [];

    /// <summary>Zero for a name that was never set.</summary>
    public Vector4 this[string name]
    {
        get => m_values.GetValueOrDefault(name);
        set => m_values[name] = value;
    }

    public bool Has(string name) => m_values.ContainsKey(name);

    public void Set(string name, float value) => m_values[name] = new Vector4(value);

    public void Clear() => m_values.Clear();

    /// <summary>Takes over each of the other's values and keeps the rest of its own.</summary>
    public void SetAll(ShaderValues other)
    {
        foreach (var (name, value) in other.m_values)
            m_values[name] = value;
    }

    public Dictionary<string, Vector4>.Enumerator GetEnumerator() => m_values.GetEnumerator();
}
