namespace Vialbloom.Content;

/// <summary>Makes its object jump whenever coins come in.</summary>
public sealed class CoinBounce : Component
{
    protected override void OnCreated() => Listen(BaseBank.MoneyValueChanged, (_, _, change) =>
    {
        if (change > 0)
            Transform.Bounce(0.35f);
    });
}
