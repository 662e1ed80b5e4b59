/*
 * Answers each filled bottle with one pooled coin that starts at the bottle's place on the canvas
 * and flies to the counter. The coins are granted in the callback at the end of the flight, and
 * the coin then goes back to the pool for the next bottle.
 */
namespace Vialbloom;

/// <summary>Flies a coin from each filled bottle to the counter. It is paid when it arrives.</summary>
public sealed class CoinWisp : Component
{
    private const int INITIAL_SIZE = 2;

    /// <summary>The rectangle of its own object, in which the coins fly.</summary>
    public CanvasRect m_rectTransform = null!;

    public Template<Transform> m_coinPrefab = null!;
    public Transform m_targetTransform = null!;

    private int m_coinOnMerge;
    private CoinWispConfig m_config = null!;
    private Pool<Transform> m_coinPool = null!;

    protected override void OnCreated()
    {
        Listen(GameplayEvents.BottleFilledWithLiquid, SpawnCoin);
        (m_coinOnMerge, m_config) = (ConfigParams.Instance.coinPerMerge, ConfigParams.Instance.coinWispConfig);
        m_coinPool = new Pool<Transform>(true, m_coinPrefab, INITIAL_SIZE, Transform);
    }

    private void SpawnCoin(string liquid, Vector3 worldPos)
    {
        var coin = m_coinPool.GetElement(Transform, worldPositionStays: false)!;
        var bottle = GameManager.Instance.CameraController.WorldToLocal(worldPos, m_rectTransform);
        coin.LocalPosition = (bottle + m_config.spawnOffset).WithZ(0);
        MoveCoin(coin);
    }

    private void MoveCoin(Transform coinTransform)
    {
        // The counter's position is taken once, at the start. Speed is constant, so a distance of
        // 600 at a speed of 1200 takes 0.5 seconds.
        var counter = m_targetTransform.Position;
        float seconds = Vector2.Distance(counter.XY(), coinTransform.Position.XY()) / m_config.flySpeed;
        // A pooled coin may have flown before, so old tweens go before the new one starts.
        coinTransform.KillTweens();
        coinTransform.MoveTo(counter, seconds, m_config.ease).Then(() => ReturnCoin(coinTransform));
    }

    private void ReturnCoin(Transform coinTransform)
    {
        AddCoins();
        m_coinPool.ReturnElement(coinTransform);
    }

    private void AddCoins() => Coins.Grant(m_coinOnMerge);
}
