namespace Vialbloom.Content;

/// <summary>The scene that follows the splash and stays for the rest of the run.</summary>
public static class MainScene
{
    public const string NAME = "MainScene";

    // The canvas comes first, so that it is the root canvas by the first frame of everything else.
    public static SceneObject[] Build() =>
    [
        RootCanvas.Build("Canvas", out _, takesOver: true),
        new SceneObject("Camera", Stage.Camera()).InGameView(),
        Workshop.Room(),
    ];
}
