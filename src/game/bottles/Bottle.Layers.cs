/*
 * Keeps the bottle's liquid data and its meshes in step, with entry k of one belonging to entry k
 * of the other. In a pour the giver runs RemoveLayers and the receiver runs FillBottle, whose
 * meshes rise one after another behind the data. HideLayer and SetLayerFromBottle change meshes
 * alone, as they serve the animated copy that is seen in the giver's place.
 */
namespace Gameplay.Bottles;

public sealed partial class Bottle
{
    private const float FIRST_FILL_SECONDS = 0.05f;
    private const float FILL_DELAY = 0.12f;
    private const float FILL_SECONDS = 0.3f;

    /// <summary>Fills a new bottle with four liquids, bottom first.</summary>
    public void AddLayers(LiquidData[] liquidLayers)
    {
        m_liquidLayers = [.. liquidLayers.Zip(m_liquidMeshs, (liquid, mesh) => new LiquidLayer(liquid, mesh))];
        foreach (var (liquid, mesh) in m_liquidLayers)
        {
            if (liquid.IsEmpty)
            {
                Drain(mesh);
            }
            else
            {
                mesh.Material = liquid.material;
                Raise(mesh, FIRST_FILL_SECONDS);
            }
        }
    }

    /// <summary>The giver's side of a pour.</summary>
    public void RemoveLayers(int numLayers, string liquidType, Bottle toBottle)
    {
        m_liquidPour.SetKey(liquidType);
        // Must come before EmptyLayer: it looks up the layers by their liquid and copies their
        // looks, and draining removes both.
        StartPouringAnimation(numLayers, liquidType, toBottle);
        EmptyLayer(numLayers, liquidType);
    }

    /// <summary>
    /// The receiver's side of a pour. The data are final after its first step; layers that do not fit are left out.
    /// </summary>
    public IEnumerable<Wait> FillBottle(int numLayers, string liquidType)
    {
        var liquid = LiquidOfType(liquidType);
        List<Renderer> rising = [];
        // Writing the data is what makes GetBottomEmptyLayer move up. With two free layers and
        // numLayers 3, both are filled and the loop ends on -1.
        while (rising.Count < numLayers && GetBottomEmptyLayer() is >= 0 and var index)
        {
            m_liquidLayers[index].liquidData = liquid;
            m_liquidMeshs[index].Material = liquid.material;
            rising.Add(m_liquidMeshs[index]);
        }

        yield return Wait.Seconds(FILL_DELAY);
        // Shares the time among the layers asked for, not those that fit: 3 asked gives 0.1 s
        // each, so two that fit take 0.2 s.
        float duration = FILL_SECONDS / numLayers;
        foreach (var mesh in rising)
        {
            Raise(mesh, duration);
            yield return Wait.Seconds(duration);
        }
    }

    /// <summary>Hides the meshes from the top down to this one.</summary>
    public void HideLayer(int index)
    {
        foreach (var mesh in m_liquidMeshs[index..])
            mesh.SceneObject.Active = false;
    }

    /// <summary>Makes this animated copy look like another bottle.</summary>
    public void SetLayerFromBottle(Bottle fromBottle)
    {
        foreach (var (index, mesh) in m_liquidMeshs.Index())
        {
            mesh.Material = fromBottle.m_liquidMeshs[index].Material;
            mesh.SceneObject.Active = !fromBottle.GetLayer(index).IsEmpty;
            mesh.Transform.LocalScale = mesh.Transform.LocalScale with { Y = LAYER_HEIGHT };
        }
    }

    private static LiquidData LiquidOfType(string liquidType) =>
        GameManager.Instance.LiquidList.LiquidDataFromLiquidType(liquidType)!;

    private static void Raise(Renderer mesh, float seconds)
    {
        mesh.Transform.KillTweens();
        mesh.SceneObject.Active = true;
        mesh.Transform.ScaleTo(mesh.Transform.LocalScale with { Y = LAYER_HEIGHT }, seconds, Ease.Linear);
    }

    private static void Drain(Renderer mesh)
    {
        // A rise still under way would scale the mesh up again. Height 0 then lets the next Raise
        // start from the bottom.
        mesh.Transform.KillTweens();
        mesh.Transform.LocalScale = mesh.Transform.LocalScale with { Y = 0 };
        mesh.SceneObject.Active = false;
    }

    private void EmptyLayer(int numLayers, string liquidType)
    {
        for (int i = 0; i < numLayers; i++)
        {
            // A cleared layer no longer matches, so the next turn finds the one below. numLayers
            // must not exceed the layers of this liquid, or FindLayer gives -1.
            int index = FindLayer(liquidType);
            Drain(m_liquidMeshs[index]);
            m_liquidLayers[index].liquidData = LiquidOfType(LiquidList.EMPTY_LAYER);
        }
    }
}
