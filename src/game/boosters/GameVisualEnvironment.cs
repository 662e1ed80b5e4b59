namespace Vialbloom;

/// <summary>Darkens the stage while a booster is being aimed.</summary>
public sealed class GameVisualEnvironment : Component
{
    public SceneObject m_powerUpBG = null!;

    protected override void OnCreated() => Listen(GameplayEvents.BoosterEnabled, enabled => m_powerUpBG.Active = enabled);
}
