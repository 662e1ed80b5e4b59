/*
 * Launches a host against a backend that answers 426 to a users request and checks that the
 * upgrade pop-up appears, survives the back button and opens the store address from the settings.
 */
using OVCore.Events;
using OVServer.Server;
using Vialbloom.Content;

namespace Tests.Backend;

public class ForceUpgradeTests
{
    [Fact]
    public void A_refused_version_shows_a_pop_up_that_stays_and_leads_to_the_store()
    {
        using var kit = new KitHost();
        using var backend = new LoopbackBackend().Serving(kit).On("users", new Reply(426));
        kit.Settings["Support:StoreAddress"] = "https://store.example/game";
        // The pop-up's prefab must be in place before the launch, since the refusal may arrive as
        // soon as the host starts.
        kit.BeforeStart = bootstrap =>
            bootstrap.m_serverInterface = new() { m_prefabForceUpgradePopUp = new(KitPopUps.ForceUpgrade) };
        kit.Launch().AwaitUntil(() => Scenes.Find<PopupForceUpgrade>() != null).StepSeconds(1);

        // It has no way to close, and the back button is no way either.
        CoreEvents.SendSystemBackPressedEvent();
        kit.StepSeconds(1);
        Assert.Single(Scenes.FindAll<PopupForceUpgrade>());

        kit.Click(Scenes.Find<PopupForceUpgrade>()!.SceneObject.GetAllBelow<Button>().First().SceneObject);
        Assert.Equal([new Uri("https://store.example/game")], kit.OpenedAddresses);
    }
}
