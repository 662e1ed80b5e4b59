namespace OVGameplay;

/// <summary>
/// The two materials of a <see cref="MeshOutline"/>. The mask marks in the stencil buffer where a mesh lies; the fill
/// then draws the mesh a little larger everywhere else.
/// </summary>
public static class OutlineMaterials
{
    public const string MASK = "MeshOutline/Materials/OutlineMask";
    public const string FILL = "MeshOutline/Materials/OutlineFill";

    private const int MARK = 1;
    private const int MASK_ORDER = 100;

    private static readonly Shader s_fill = new("OutlineFill", Source("outline.frag"), Source("outline.vert"));
    private static readonly DrawState s_bothFaces = DrawState.Translucent with { Faces = Faces.Both };

    public static Catalog AddOutlineMaterials(this Catalog catalog) => catalog
        .Add(MASK, () => new Material(Shader.Unlit)
        {
            State = s_bothFaces with { WritesColour = false, Stencil = new(MARK, Comparing.Always, Writes: true) },
            Order = MASK_ORDER,
        })
        .Add(FILL, () => new Material(s_fill)
        {
            State = s_bothFaces with { Stencil = new(MARK, Comparing.NotEqual) },
            Order = MASK_ORDER + 1,
        });

    private static string Source(string file) => ResourceFile.Embedded(typeof(OutlineMaterials).Assembly, file).Text;
}
