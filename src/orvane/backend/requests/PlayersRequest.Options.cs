namespace OVServer.Server;

public static partial class PlayersRequest
{
    /// <summary>The players to fetch.</summary>
    public sealed class UsersOptions(string[] m_playerIDs) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["player_ids"] = new JsonList(m_playerIDs);
        }
    }

    /// <summary>The values to change. One that is null or empty is not sent.</summary>
    public sealed class UpdateOptions : BaseOptions
    {
        public string? m_countryCode;
        public string? m_facebookBusinessToken;
        public string? m_name;
        public string? m_notificationToken;
        public string? m_facebookID;
        public string? m_facebookAuthCode;
        public string? m_advertisingID;
        public string? m_vendorID;
        public string? m_adjustID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            Add("country", m_countryCode);
            Add("facebook_auth_code", m_facebookAuthCode);
            Add("facebook_id", m_facebookID);
            Add("facebook_business_token", m_facebookBusinessToken);
            Add("name", m_name);
            Add("push_notification_token", m_notificationToken);
            Add("advertising_id", m_advertisingID);
            Add("vendor_id", m_vendorID);
            Add("adjust_id", m_adjustID);

            void Add(string key, string? value)
            {
                if (!string.IsNullOrEmpty(value))
                    args[key] = value;
            }
        }
    }

    /// <summary>The campaign that brought a player in.</summary>
    public sealed class UpdatePlayerAcquisitionDataOptions(string m_playerID, Objects.Player.Acquisition m_acquisition)
        : BaseOptions
    {
        public string GetPlayerID() => m_playerID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["acquisition"] = m_acquisition.GenerateHashTable(onlyUploadableFields: false);
        }
    }

    /// <summary>A social login, which travels in the unsigned part of the payload.</summary>
    public sealed class FBAuthOptions(
        string m_authPlayer,
        string m_facebookID,
        string m_businessToken,
        string m_authToken,
        string m_installID,
        string m_locale,
        string m_gameID,
        string m_gameEditionID,
        string m_gameEditionVersion) : BaseOptions
    {
        public JsonTable GeneratePayload() => new()
        {
            [AuthPayload.auth_player_id] = m_authPlayer,
            ["facebook_id"] = m_facebookID,
            ["facebook_business_token"] = m_businessToken,
            ["facebook_auth_code"] = m_authToken,
            [AuthPayload.install_id] = m_installID,
            ["locale"] = m_locale,
            [AuthPayload.game_id] = m_gameID,
            [AuthPayload.game_edition_id] = m_gameEditionID,
            [AuthPayload.game_edition_version] = m_gameEditionVersion,
        };
    }
}
