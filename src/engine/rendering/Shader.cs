namespace Engine;

/// <summary>
/// A pair of GLSL 3.30 stages, without their version line. The attributes are <c>position</c>, <c>normal</c>, <c>uv</c>,
/// <c>colour</c> (white unless the mesh has colours) and <c>spare</c>. Every draw sets the uniforms <c>model</c>,
/// <c>viewProjection</c>, <c>eye</c> and <c>time</c>, then the material's values, then the renderer's; any other
/// uniform is zero.
/// </summary>
/// <param name="vertex">Left out, it is standard.vert.</param>
public sealed class Shader(string name, string fragment, string? vertex = null)
{
    /// <summary>The material's colour times the vertex colour, without light.</summary>
    public static Shader Unlit { get; } = new("Unlit", Source("unlit.frag"));

    public string Name => name;

    public string Fragment => fragment;

    public string Vertex { get; } = vertex ?? Source("standard.vert");

    internal static string Source(string file) => ResourceFile.Embedded(typeof(Shader).Assembly, file).Text;
}
