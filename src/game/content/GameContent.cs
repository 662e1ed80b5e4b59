/*
 * Builds the catalog that ties names and resource paths to the methods that make scenes, screens
 * and pop-ups. Catalog() passes a new catalog through a chain of extension methods, some private
 * to this class and others kept beside their content, such as AddModulePopUps and AddLanguages.
 * Builders are handed over as delegates, so registering them does not run them.
 */
using static Vialbloom.GameScreenManager;

namespace Vialbloom.Content;

/// <summary>Registers every scene and resource of the game.</summary>
public static class GameContent
{
    public static Catalog Catalog() => new Catalog()
        .AddScene(BootScene.NAME, BootScene.Build)
        .AddScene(MainScene.NAME, MainScene.Build)
        .AddScene(HomeScene.NAME, HomeScene.Build)
        .AddScene(GameScene.NAME, GameScene.Build)
        .AddModulePopUps()
        .AddScreens()
        .AddPopUps()
        .AddTuning()
        .AddLanguages();

    /// <summary>
    /// GetScreenDir turns a screen's ID into its key, so no path is spelled out here.
    /// </summary>
    private static Catalog AddScreens(this Catalog catalog) => catalog
        .AddTemplate(GetScreenDir(ScreenID.START_SCREEN), StartScreenTemplate.Build)
        .AddTemplate(GetScreenDir(ScreenID.GAME_SCREEN), GameScreenTemplate.Build)
        .AddTemplate(GetScreenDir(ScreenID.LOSE_SCREEN), LoseScreenTemplate.Build)
        .AddTemplate(GetScreenDir(ScreenID.LEVEL_COMPLETE), LevelScreens.Complete)
        .AddTemplate(GetScreenDir(ScreenID.LEVEL_SELECT), LevelScreens.Select);

    /// <summary>
    /// The keys are the pop-ups' own PREFAB_NAME constants, so a renamed constant carries its entry
    /// along.
    /// </summary>
    private static Catalog AddPopUps(this Catalog catalog) => catalog
        .AddTemplate(PopUpSettings.PREFAB_NAME, SettingsPopUp.Build)
        .AddTemplate(PopUpMergeFtue.PREFAB_NAME, TutorialPopUp.Build)
        .AddTemplate(PopUpLevelReward.PREFAB_NAME, GamePopUps.LevelReward)
        .AddTemplate(PopUpBoosterUnlocked.PREFAB_NAME, GamePopUps.BoosterUnlocked)
        .AddTemplate(PopUpOutOfMove.PREFAB_NAME, GamePopUps.OutOfMoves)
        .AddTemplate(PopUpBoosterScreen.PREFAB_NAME, Banners.BoosterTarget)
        .AddTemplate(PopUpNewColour.PREFAB_NAME, Banners.NewColour)
        .AddTemplate(PopUpShuffleVisual.PREFAB_NAME, Banners.Shuffling);
}
