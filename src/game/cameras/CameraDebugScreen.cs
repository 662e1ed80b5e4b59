namespace Vialbloom;

/// <summary>Keeps the camera's debug controls out of the game by removing the object that carries them.</summary>
public sealed class CameraDebugScreen : Component
{
    protected override void OnCreated() => SceneObject.Destroy();
}
