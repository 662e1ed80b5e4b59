/*
 * Checks that PublishButton fetches its banner, opens the publishing link when pressed and hides
 * when there are no links. Each test starts the kit with its own link settings before Publish
 * builds the button, then steps the kit.
 */
using OVCore.WebResources;
using static Tests.Foundations.Rig;

namespace Tests.Tooling;

public sealed class PublishButtonTests
{
    [Fact]
    public void The_button_fetches_its_banner_and_opens_the_link()
    {
        using var server = new LoopbackBackend().On("banner.png", Reply.Picture);
        using var kit = KitHost.Start(changeSettings: settings =>
            settings.links = new() { publishingLink = "https://example.com/publish", publishingBannerURI = "banner.png" });
        // The banner is given as a bare file name, so the content address has to lead to the
        // loopback server that offers it.
        kit.Settings[ContentDelivery.ADDRESS_SETTING] = server.OutsideAddress;

        var button = Publish();
        kit.AwaitUntil(() => button.m_banner.Sprite is not null).Click(button.SceneObject);
        Assert.Equal(Vector2.One, button.m_banner.Sprite!.Size);
        Assert.Equal([new Uri("https://example.com/publish")], kit.OpenedAddresses);
    }

    [Fact]
    public void Without_a_link_it_hides()
    {
        // The whole links record is missing here, not just the address inside it.
        using var kit = KitHost.Start(changeSettings: settings => settings.links = null);
        var button = Publish();
        kit.Step();
        Assert.False(button.SceneObject.Active);
    }

    private static PublishButton Publish()
    {
        // The button goes into the tile and then needs the tile's own Image as its banner, so that
        // field can only be filled once the tile is made.
        var button = new PublishButton();
        button.m_banner = Tile("Publish", 0, button, new Button(button.OnPublishPressed)).Require<Image>();
        return button;
    }
}
