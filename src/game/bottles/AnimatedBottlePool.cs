namespace Vialbloom;

/// <summary>Lends animated copies of the bottle, which play a pour while the real giver is hidden.</summary>
public sealed class AnimatedBottlePool : Component
{
    private const int INITIAL_POOL_SIZE = 2;

    public Template<Bottle> m_bottlePrefab = null!;

    private Pool<Bottle> bottlePool = null!;

    /// <param name="lastLayerIndex">The lowest layer that is poured.</param>
    public void PlayPourAnim(int lastLayerIndex, Bottle fromBottle, Bottle toBottle, string liquidType)
    {
        fromBottle.SceneObject.Active = false;
        var copy = bottlePool.GetElement(Transform, worldPositionStays: false)!;
        (copy.Transform.Position, copy.Transform.Rotation) = (fromBottle.Transform.Position, fromBottle.Transform.Rotation);
        copy.PlayPourAnim(lastLayerIndex, fromBottle, toBottle, liquidType, () => OnAnimationComplete(copy, fromBottle));
    }

    protected override void OnCreated()
    {
        bottlePool = new Pool<Bottle>(true, m_bottlePrefab, INITIAL_POOL_SIZE, Transform);
        GameManager.Instance.RegisterAnimatedBottlePool(this);
    }

    private void OnAnimationComplete(Bottle copy, Bottle fromBottle)
    {
        bottlePool.ReturnElement(copy);
        fromBottle.SceneObject.Active = true;
    }
}
