namespace Vialbloom.Content;

/// <summary>The stage behind the start screen: the bench with nothing on it.</summary>
public static class HomeScene
{
    public const string NAME = "HomeScene";

    public static SceneObject[] Build() => [];
}
