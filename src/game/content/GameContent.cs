namespace Vialbloom.Content;

/// <summary>Registers every scene and resource of the game.</summary>
public static class GameContent
{
    public static Catalog Catalog() => new Catalog()
        .AddScene(BootScene.NAME, BootScene.Build)
        .AddScene(MainScene.NAME, MainScene.Build)
        .AddModulePopUps()
        .AddTuning()
        .AddLanguages();
}
