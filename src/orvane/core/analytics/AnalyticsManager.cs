using OVCore;
using OVCore.Interface;
using static OVCore.SaveData.BucketAnalytics;

namespace OVAnalytics.Analytics;

/// <summary>
/// Hands every logged event to each provider. With the event stream switched off there is none, and events go nowhere.
/// </summary>
public sealed partial class AnalyticsManager
{
    private readonly List<BaseProvider> m_providersList = [];

    /// <summary>
    /// Starts a session and fixes the providers from the settings of this moment. Neither argument is needed by them.
    /// </summary>
    public void Initialize(string? userId = null, PrototypeConfig? prototypeConfig = null)
    {
        TryGenerateNewSessionID(fromPauseEvent: false);
        if (Umbrella.GameSettings.GetGameSettings()?.firehoseSettings is { enabled: true })
        {
            RegisterProvider(new FirehoseProvider());
            RegisterProvider(new DebugProvider());
        }
        if (Umbrella.Core.GetBool(SENT_PLAYER_INSTALL_EVENT))
            return;
        LogEvent(new PlayerInstallSchema());
        Umbrella.Core.SetBool(SENT_PLAYER_INSTALL_EVENT, true);
    }

    public void RegisterProvider(BaseProvider provider) => m_providersList.Add(provider);

    public void AddInstantEvent(ClosedSchema schema) => LogEvent(schema);

    /// <summary>Logs every open event, then has the providers send what they hold.</summary>
    public void FlushSession()
    {
        CloseAnyOpenEvents();
        TellProviders(provider => provider.FlushSession());
    }

    public void AppSuspendHasBegun(bool suspend) => TellProviders(provider => provider.AppSuspendHasBegun(suspend));

    public void DoOnApplicationQuit() => FlushSession();

    private void LogEvent(BaseSchema schema) => TellProviders(provider => provider.LogEvent(schema));

    private void TellProviders(Action<BaseProvider> call)
    {
        foreach (var provider in m_providersList)
        {
            try
            {
                call(provider);
            }
            catch (Exception exception)
            {
                // Analytics must never disturb play, nor one provider the next.
                Log.Debug($"{provider.GetType().Name} failed: {exception}");
            }
        }
    }
}
