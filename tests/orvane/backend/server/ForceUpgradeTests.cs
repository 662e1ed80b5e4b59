using OVServer.Server;
using Vialbloom.Content;

namespace Tests.Backend;

public class ForceUpgradeTests
{
    [Fact]
    public void A_refused_version_shows_the_pop_up_that_leads_to_the_store()
    {
        using var kit = new KitHost();
        using var backend = new LoopbackBackend().Serving(kit).On("users", new Reply(426));
        kit.Settings["Support:StoreAddress"] = "https://store.example/game";
        kit.BeforeStart = bootstrap =>
            bootstrap.m_serverInterface = new() { m_prefabForceUpgradePopUp = new(KitPopUps.ForceUpgrade) };
        kit.Launch().AwaitUntil(() => Scenes.Find<PopupForceUpgrade>() != null).StepSeconds(1);

        kit.Click(Scenes.Find<PopupForceUpgrade>()!.SceneObject.GetAllBelow<Button>().First().SceneObject);
        Assert.Equal([new Uri("https://store.example/game")], kit.OpenedAddresses);
    }
}
