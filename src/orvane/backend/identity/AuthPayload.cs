namespace OVServer.Server;

/// <summary>The keys of the payload that goes with every backend request.</summary>
public static class AuthPayload
{
    public const string install_id = "install_id";
    public const string game_id = "game_id";
    public const string game_edition_id = "game_edition_id";
    public const string game_edition_version = "game_edition_version";
    public const string auth_resource_variant = "auth_resource_variant";
    public const string utc_offset = "utc_offset";
    public const string request_data = "request_data";
    public const string request_data_hash = "request_data_hash";
    public const string auth_player_id = "auth_player_id";
}
