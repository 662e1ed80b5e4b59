namespace OVGameplay;

/// <summary>Makes the upgrade buttons below it shake one after another, as a wave.</summary>
public sealed class UpgradeButtonGroup : Component
{
    /// <summary>The seconds from one button's shake to its neighbour's.</summary>
    public float m_waveButtonDelay = 0.3f;

    /// <summary>The seconds from one wave to the next.</summary>
    public float m_waveDelay = 2.5f;

    protected override void OnFirstFrame()
    {
        foreach (var (index, button) in SceneObject.GetAllBelow<UpgradeButton>().Index())
            button.SetWaveAnimParams(index, m_waveButtonDelay, m_waveDelay);
    }
}
