using OVCore;
using OVCore.Utils;
using OVGameSettings.GameSettings;
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>An analytics event: a name and typed parameters, which from the start say who made it, when and on what.</summary>
public abstract class BaseSchema
{
    protected string? m_eventName;

    private readonly JsonTable m_dataDict = [];

    protected BaseSchema(string? eventName)
    {
        m_eventName = eventName;
        SetDictValue<EventInfoCreated>(TimeUtils.GetEpochTimeMills());
        SetDictValue<EventInfoTimezoneOffset>(TimeUtils.GetUTCOffsetHours());
        SetDictValue<AppSessionID>(AnalyticsManager.GetPlatformSessionID());
        SetDictValue<GameSessionID>(AnalyticsManager.GetGameSessionID());
        SetDictValue<GameDeviceVersion>(Application.GetApplicationVersion());
        SetDictValue<GameInfoID>(GameSettings.GAME_ID);
        SetDictValue<GamePlayerID>(Umbrella.Server?.GetPlayerID());
        SetDictValue<AppInstallID>(Umbrella.Server?.GetInstallID());
        SetDictValue<GameDevicePlatform>(Umbrella.Server?.GetPlatformID());
        SetDictValue<GameVendorID>(VendorID.get());
    }

    public string? EventName => m_eventName;

    /// <summary>A copy of the parameters, stamped as sent at this moment.</summary>
    public JsonTable GetDataHastable()
    {
        ApplySpecialParams();
        return new JsonTable(m_dataDict);
    }

    /// <summary>Sets the parameters that must be those of the moment of sending.</summary>
    protected virtual void ApplySpecialParams()
    {
        SetDictValue<EventInfoType>(EventName ?? "");
        SetDictValue<GamePlayerID>(Umbrella.Server?.GetPlayerID());
        SetDictValue<EventInfoSubmitted>(TimeUtils.GetEpochTimeMills());
    }

    /// <summary>Null, or a value that is not exactly of the parameter's type, is ignored.</summary>
    protected void SetDictValue<P>(object? value) where P : BaseParameterType, new()
    {
        var parameter = GetParameterType<P>();
        if (value?.GetType() == parameter.Type)
            m_dataDict[parameter.Name] = value;
    }

    /// <summary>Like <see cref="SetDictValue"/>, but the empty text is ignored too.</summary>
    protected void SetWhenGiven<P>(string? text) where P : BaseParameterType, new() => SetDictValue<P>(text is "" ? null : text);

    protected V? GetDictValue<P, V>() where P : BaseParameterType, new() =>
        m_dataDict.GetValueOrDefault(GetParameterType<P>().Name) is V value ? value : default;

    protected static string LowerCase(Enum value) => value.ToString().ToLowerInvariant();
}
