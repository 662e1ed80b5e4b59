namespace Vialbloom;

/// <summary>Receives the events of a bottle's pouring clips.</summary>
public sealed class LiquidPour : Component
{
    public Bottle? m_bottle;
    public Transform? m_liquidParent;
    public string? m_key;
    public ParticleEffect? m_pfx;

    /// <summary>The clip has tipped the bottle. It draws the stream itself, so nothing is left to do.</summary>
    public void PourStart() { }

    /// <summary>The layers from the top down to this one have run out.</summary>
    public void PourEnd(int index)
    {
        if (m_bottle is null)
            return;
        Log.Debug($"From 3 to {index}");
        m_bottle.HideLayer(index);
    }

    /// <summary>Is told the colour of each pour, which the bottle gives to the stream itself.</summary>
    public void SetKey(string key) { }
}
