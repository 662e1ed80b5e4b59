/*
 * Creates the backend client and its test system, then the player handler that is initialised with
 * both, and publishes them together.
 */
using OVServer.ClientAB;
using OVServer.Player;
using OVServer.Server;

namespace OVCore;

// The backend client.
public sealed partial class Bootstrap
{
    private ClientABTestSystem? m_clientABTestSystem;
    private Server? m_server;
    private PlayerHandler? m_playerHandler;

    private void InitServer()
    {
        m_clientABTestSystem = new ClientABTestSystem();
        m_clientABTestSystem.Initialise(m_serverInterface);
        m_server = new Server();
        m_server.Initialise(m_serverInterface);
        m_server.TryInitialiseForceABSystem();
        // In forced test mode no player handler is made, and Umbrella is given null for it.
        if (!m_server.IsForceABTestMode())
        {
            m_playerHandler = new PlayerHandler();
            m_playerHandler.Initialise(m_server, m_deviceSettingsManager, m_clientABTestSystem);
        }
        Umbrella.InitialiseServerUmbrella(m_server, m_clientABTestSystem, m_playerHandler);
    }
}
