namespace OVAttribution;

/// <summary>Hears whether a click on a cross-promotion was attributed, with the store link if one was made.</summary>
public delegate void ClickAttributionCallback(bool success, string? link);

/// <summary>A service to which installs and what follows them are attributed. It ignores what it does not override.</summary>
public abstract class ProviderBase
{
    public abstract void Initialise();

    public virtual void DoOnApplicationPause(bool pause) { }

    public virtual void SendLevelAchievedEvent(int level, float? score) { }

    public virtual void AttributeCrossPromoClick(
        CrossPromoAttributionInfo? crossPromoInfo, ClickAttributionCallback? callback)
    { }

    public virtual void AttributeCrossPromoImpression(CrossPromoAttributionInfo? crossPromoInfo) { }
}
