namespace OVServer.Server;

/// <summary>The backend's environments. The numbers are stored.</summary>
public enum ServerEnviromentID
{
    UNKNOWN,
    STAGING,
    UAT,
    LIVE,
    NUM,
}
