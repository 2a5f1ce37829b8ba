using System.Net;
using System.Net.Sockets;

namespace FarmShop.Game.Tests.Support;

/// <summary>Ports for the local stand-in servers of the tests.</summary>
public static class LocalPorts
{
    /// <summary>A port on 127.0.0.1 that was free a moment ago.</summary>
    public static int Free()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
