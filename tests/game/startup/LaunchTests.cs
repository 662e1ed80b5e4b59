/*
 * Launches the game headless with no network and steps its frames, first to see the splash and
 * then to see it give way to the main scene.
 */
using OVCore;
using Vialbloom.Content;

namespace Tests.Game;

public class LaunchTests
{
    [Fact]
    public void The_game_goes_through_the_splash_into_the_main_scene_offline()
    {
        using var host = new HeadlessHost(GameContent.Catalog()) { IsOnline = false };
        host.Launch().StepSeconds(1);
        Assert.NotNull(Scenes.Find<OVCore.UI.SplashScreenUI>());

        host.StepUntil(() => Scenes.Find<OVGameCore.LoadGame.OVLoadScreen>() is null, limitSeconds: 3);
        Assert.Equal(MainScene.NAME, Umbrella.Core.GetCanvas()?.SceneObject.Scene?.Name);
    }
}
