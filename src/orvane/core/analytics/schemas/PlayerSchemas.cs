using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>The player did something to a part of the game, such as a switch.</summary>
public sealed class PlayerInteractionSchema : ClosedSchema
{
    public PlayerInteractionSchema(string systemInteractWith, InteractionAction action, int value)
        : this(systemInteractWith, action.ToString(), value) { }

    public PlayerInteractionSchema(string systemInteractWith, string action, int value) : base("player_interaction")
    {
        SetDictValue<AppActionContext>(systemInteractWith);
        SetDictValue<AppActionType>(action);
        SetDictValue<AppActionValue>(value);
    }

    public enum InteractionAction
    {
        TOGGLED,
        COLLECT,
        DOUBLE,
        TRIPLE,
        ACCEPT,
        DECLINE,
        CORRECT,
        WRONG,
        CLICK,
        EXIT,
        NONE,
    }

    public static PlayerInteractionSchema Toggled(string switchName, bool isOn) =>
        new(switchName, InteractionAction.TOGGLED, isOn ? 1 : 0);
}

/// <summary>A pop-up was shown, and how it was closed. Events of one type of pop-up are joined.</summary>
public sealed class PlayerPopupSchema() : OpenSchema("player_popup")
{
    public PlayerPopupSchema(string? popupType) : this() => SetPopupType(popupType);

    public void SetPopupType(string? popupType) => SetDictValue<AppActionType>(popupType);

    public void SetCloseType(string closeType) => SetDictValue<AppActionContext>(closeType);

    public void SetValue(int value) => SetDictValue<AppActionValue>(value);

    public void SetAppActionID(string id) => SetDictValue<AppActionID>(id);

    public bool HasSetCloseType() => !string.IsNullOrEmpty(GetDictValue<AppActionContext, string>());

    public override string? GetUniqueKeyForJoin() => GetDictValue<AppActionType, string>();
}

/// <summary>The player answered whether the advertising id may be used for tracking.</summary>
public sealed class IDFAAnsweredSchema : ClosedSchema
{
    public IDFAAnsweredSchema(bool accepted, string context) : base("idfa_answered")
    {
        SetDictValue<AppActionAccepted>(accepted);
        SetDictValue<AppActionContext>(context);
    }
}

/// <summary>A digest of the device's advertising id.</summary>
public sealed class AdvertisingIDSchema : ClosedSchema
{
    public AdvertisingIDSchema(string hashedAdvertisingID) : base("hashed_ad_id") =>
        SetDictValue<GameAdvertiserID>(hashedAdvertisingID);
}

/// <summary>The player answered whether notifications may be sent.</summary>
public sealed class PlayerNotificationSchema : ClosedSchema
{
    public PlayerNotificationSchema(PushNotificationAcceptance acceptance) : base("game_push_notifications") =>
        SetDictValue<AppActionContext>(LowerCase(acceptance));

    public enum PushNotificationAcceptance
    {
        ACCEPTED,
        REJECTED,
    }
}

/// <summary>The app was opened from a notification.</summary>
public sealed class PlayerNotificationResponseSchema() : ClosedSchema("game_push_session");
