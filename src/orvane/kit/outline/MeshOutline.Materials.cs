/*
 * Builds a mask and a fill material for each outline mode and keeps the pairs in a dictionary that
 * all outlines of a run share. Initialise calls LoadMaterials before the first draw, and
 * RenderMeshOutline then looks up the pair of its current mode. The modes differ in the depth
 * tests of the two passes.
 */
namespace OVGameplay;

public partial class MeshOutline
{
    private const string Z_TEST = "_ZTest";

    private static readonly PerRun<Dictionary<Mode, MaterialModeData>> s_materials = new(() => []);

    private static bool LoadMaterials()
    {
        // A failed load leaves the dictionary empty, so a later call tries again.
        if (s_materials.Value.Count > 0)
            return true;
        if (Resources.Load<Material>(OutlineMaterials.MASK) is not { } mask
            || Resources.Load<Material>(OutlineMaterials.FILL) is not { } fill)
        {
            Log.Error("Shaders were not found in the resources path MeshOutline/Materials/");
            return false;
        }
        Add(Mode.OutlineAll, Comparing.Always, Comparing.Always);
        Add(Mode.OutlineVisible, Comparing.Always, Comparing.LessOrEqual);
        Add(Mode.OutlineHidden, Comparing.Always, Comparing.Greater);
        // A mask that tests LessOrEqual leaves the covered parts of the mesh unmarked, so the fill
        // can paint them as a silhouette.
        Add(Mode.OutlineAndSilhouette, Comparing.LessOrEqual, Comparing.Always);
        Add(Mode.SilhouetteOnly, Comparing.LessOrEqual, Comparing.Greater);
        return true;

        void Add(Mode mode, Comparing maskTest, Comparing fillTest) =>
            s_materials.Value[mode] =
                new(Variant(mask, $"OutlineMask_{mode}", maskTest), Variant(fill, $"OutlineFill_{mode}", fillTest));
    }

    private static Material Variant(Material material, string name, Comparing depthTest)
    {
        var variant = material.Copy();
        variant.Name = name;
        variant.State = variant.State with { DepthTest = depthTest };
        variant.Values.Set(Z_TEST, depthTest switch { Comparing.LessOrEqual => 4, Comparing.Greater => 5, _ => 8 });
        return variant;
    }

    private readonly record struct MaterialModeData(Material outlineMaskMaterial, Material outlineFillMaterial);
}
