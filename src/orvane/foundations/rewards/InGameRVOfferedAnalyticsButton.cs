/*
 * Keeps one analytics event open from the button's first frame until its destruction, so that the
 * event's values are filled in only once it is known whether the button was clicked.
 */
using OVAnalytics.Analytics;
using OVCore;

namespace OVGameplay;

/// <summary>
/// Goes on a button that offers a rewarded video, and reports when it is destroyed whether the offer was taken.
/// </summary>
public sealed class InGameRVOfferedAnalyticsButton : Component
{
    private const string EVENT_NAME = "in_game_rv_offered";

    /// <summary>
    /// Read when the component is destroyed, so a value set at any time before then is the one
    /// reported.
    /// </summary>
    public string m_offerReward = "";
    public string m_adLocation = "";

    private bool m_accepted;
    private int m_evKey = AnalyticsManager.NO_KEY;

    public void SetOfferReward(string value) => m_offerReward = value;

    public void SetAdLocation(string adLocation) => m_adLocation = adLocation;

    /// <summary>
    /// Without a Button nothing is hooked up, and the offer is reported as not accepted.
    /// </summary>
    protected override void OnCreated() => Get<Button>()?.Clicked += () => m_accepted = true;

    protected override void OnFirstFrame()
    {
        var offer = new GenericEvent();
        offer.SetEventName(EVENT_NAME);
        m_evKey = Umbrella.Analytics.AddEventWithKey(offer);
    }

    protected override void OnDestroyed()
    {
        // Destroyed before its first frame, the component has no event to close.
        if (m_evKey < 0)
            return;

        var offer = Umbrella.Analytics.GetOrJoinEventWithKey<GenericEvent>(m_evKey);
        offer.SetEventName(EVENT_NAME);
        offer.SetStringParam(0, m_offerReward);
        offer.SetStringParam(1, m_adLocation);
        offer.SetBoolParam(0, m_accepted);
        Umbrella.Analytics.CloseEventWithKey<GenericEvent>(m_evKey);
    }
}
