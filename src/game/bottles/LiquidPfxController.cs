namespace Vialbloom;

/// <summary>Keeps a pool of particle effects for each liquid that has one.</summary>
public sealed class LiquidPfxController : Component
{
    private const int INITIAL_SIZE = 2;

    private readonly Dictionary<string, Pool<ParticleEffect>> m_pfxMap = [];

    /// <summary>Lends the effect of a liquid; null for an unknown key.</summary>
    public ParticleEffect? GetPfx(string key, Transform parent) =>
        m_pfxMap.GetValueOrDefault(key)?.GetElement(parent, worldPositionStays: false);

    public void ReturnPfx(string key, ParticleEffect pfx)
    {
        pfx.Clear();
        m_pfxMap.GetValueOrDefault(key)?.ReturnElement(pfx);
    }

    /// <summary>Plays a liquid's effect once at a world position, and takes it back when it has died down.</summary>
    public void PlayPfx(string key, Vector3 position)
    {
        if (GetPfx(key, Transform) is not { } pfx)
            return;
        pfx.Transform.Position = position;
        pfx.Play();
        StartSequence(ReturnWhenOver(key, pfx));
    }

    protected override void OnCreated()
    {
        GameManager.Instance.RegisterLiquiPFX(this);
        foreach (var liquid in GameManager.Instance.LiquidList.LiquidDatas)
        {
            if (liquid.pfx is not null && !m_pfxMap.ContainsKey(liquid.liquidType))
                m_pfxMap[liquid.liquidType] = new Pool<ParticleEffect>(true, liquid.pfx, INITIAL_SIZE, Transform);
        }
    }

    private IEnumerable<Wait> ReturnWhenOver(string key, ParticleEffect pfx)
    {
        var parts = pfx.SceneObject.GetAllBelow<ParticleEffect>();
        yield return Wait.Until(() => !parts.Exists(static part => part.IsPlaying));
        ReturnPfx(key, pfx);
    }
}
