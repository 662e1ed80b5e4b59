using OVCore.UI;

namespace OVAds;

/// <summary>Stands between an interstitial and the game. There is at most one: a new one closes the one before.</summary>
public sealed class ClearInterstitialPopUp : PopUpBase
{
    private static readonly PerRun<ClearInterstitialPopUp?> s_thisPopup = new();

    /// <summary>It takes the place of the one before, so it cannot wait for that one to close.</summary>
    protected override bool ShowsOverOthers => true;

    public void OnClosePressed()
    {
        Forget();
        Close();
    }

    protected override void OnCreated()
    {
        s_thisPopup.Value?.Close(playAudio: false);
        s_thisPopup.Value = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Forget();
    }

    private void Forget()
    {
        if (s_thisPopup.Value == this)
            s_thisPopup.Value = null;
    }
}
