using System.Net.NetworkInformation;

namespace Vialbloom.Desktop;

/// <summary>Whether any network is up. The system is asked off the frame thread, and only while someone wants to know.</summary>
public sealed class NetworkWatch
{
    private const long RECHECK_MILLISECONDS = 2000;

    private volatile bool m_isOnline = true;
    private long m_nextCheck;

    public bool IsOnline()
    {
        if (Environment.TickCount64 >= m_nextCheck)
        {
            m_nextCheck = Environment.TickCount64 + RECHECK_MILLISECONDS;
            Task.Run(Check);
        }
        return m_isOnline;
    }

    // Loopback counts, since a backend may run on this machine. Where the system will not say, the answer stays.
    private void Check() =>
        m_isOnline = NetworkInterface.GetAllNetworkInterfaces().Any(link => link.OperationalStatus != OperationalStatus.Down);
}
