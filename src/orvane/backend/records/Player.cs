namespace OVServer.Objects;

/// <summary>The backend's record of a player.</summary>
public sealed class Player : ServerObjectDocument
{
    public const string ORVANE_PLAYER = "orvane_player";
    public const string REGULAR_PLAYER = "regular_player";
    public const string GUEST_PLAYER = "guest_player";
    public const string GHOST_PLAYER = "ghost_player";

    public string? country;
    public string? pushNotificationToken;
    public string? status;
    public long lastActive;
    public string? playerType;
    public Acquisition[]? acquisition;
    public bool recordAnalytics;
    public string? advertisingID;
    public string? vendorID;
    public bool pristinePlayer;
    public string? facebookBusinessToken;
    public string? adjustID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("country", country);
        AddMapping("push_notification_token", pushNotificationToken);
        AddMapping("status", status);
        AddMapping("last_active", lastActive);
        AddMapping("player_type", playerType);
        AddMapping("acquisition", acquisition);
        AddMapping("record_analytics", recordAnalytics);
        AddMapping("advertising_id", advertisingID);
        AddMapping("vendor_id", vendorID);
        AddMapping("pristine_player", pristinePlayer);
        AddMapping("facebook_business_token", facebookBusinessToken);
        AddMapping("adjust_id", adjustID);
    }

    /// <summary>The campaign that brought the player in.</summary>
    public sealed class Acquisition : ServerObjectBase
    {
        public string? status;
        public string? source;
        public string? sourceHash;
        public string? campaign;
        public string? campaignHash;

        protected override void AddMappings()
        {
            AddMapping("status", status);
            AddMapping("source", source);
            AddMapping("source_hash", sourceHash);
            AddMapping("campaign", campaign);
            AddMapping("campaign_hash", campaignHash);
        }
    }
}
