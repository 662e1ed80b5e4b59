namespace Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

public enum Faces
{
    Front,
    Back,
    Both,
}

/// <summary>When a fragment passes, comparing its value with the one already there.</summary>
public enum Comparing
{
    LessOrEqual,
    Greater,
    Equal,
    NotEqual,
    Always,
}

/// <summary>Draws only where the stencil buffer compares so with the reference, and may write the reference there.</summary>
public readonly record struct Stencil(int Reference, Comparing Test, bool Writes = false);

/// <summary>The fixed settings of a draw.</summary>
public readonly record struct DrawState(
    Blending Blending = Blending.Opaque,
    bool WritesDepth = true,
    Comparing DepthTest = Comparing.LessOrEqual,
    Faces Faces = Faces.Front,
    bool WritesColour = true,
    Stencil? Stencil = null)
{
    public static readonly DrawState Solid = new(Blending.Opaque);
    public static readonly DrawState Translucent = new(Blending.Alpha, WritesDepth: false);
    public static readonly DrawState Glowing = new(Blending.Additive, WritesDepth: false);
}

/// <summary>A shader with its values and settings, which any number of renderers may share.</summary>
public sealed class Material
{
    public const string COLOUR = "_Color";

    public Material(Shader shader, Colour? colour = null) => (Shader, Colour) = (shader, colour ?? Colour.White);

    public string? Name { get; set; }

    public Shader Shader { get; }

    public ShaderValues Values { get; } = new();

    public DrawState State { get; set; } = DrawState.Solid;

    /// <summary>Opaque draws come before all others; within each kind a lower order comes first, whatever the distance.</summary>
    public int Order { get; set; }

    public Colour Colour
    {
        get => Colour.From(Values[COLOUR]);
        set => Values[COLOUR] = value;
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, State = State, Order = Order };
        copy.Values.SetAll(Values);
        return copy;
    }
}
