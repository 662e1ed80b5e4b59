using OVCore;
using OVCore.Utils;
using OVCore.WebResources;
using OVGameSettings.GameSettings;

/// <summary>
/// A banner that opens the maker's publishing link. It hides its object if the settings have no link at its start.
/// </summary>
public class PublishButton : BaseBehaviour
{
    private const string CANCEL_KEY = "PublishingBanner";

    public Image m_banner = null!;

    private string m_url = "";

    private static Links? Links => Umbrella.GameSettings?.GetGameSettings()?.links;

    public string GetURL() => Links?.publishingLink ?? "";

    /// <summary>Fetches the banner. Until that succeeds, it keeps its template's picture.</summary>
    public void LoadImage()
    {
        if (Links?.publishingBannerURI is { Length: > 0 } path && ContentDelivery.AddressOf(path) is { } address)
            WebImage.Request(address, image => m_banner.Sprite = image.texture, null, null, CANCEL_KEY, WebImage.NO_TIMEOUT);
    }

    public void OnPublishPressed() => App.OpenAddress(GetURL());

    protected override void OnFirstFrame()
    {
        m_url = GetURL();
        if (m_url.Length == 0)
            SceneObject.Active = false;
        else
            LoadImage();
    }
}
