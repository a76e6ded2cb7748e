using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zimbrel.Backend;

/// <summary>Opens the backend's loopback socket.</summary>
internal static class Listener
{
    private const string PortFile = "backend.port";

    public static Socket On(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The port of the folder's first run; any other for a run in which that one is taken.</summary>
    public static Socket OnUsualPort(string folder)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, PortFile);
        if (File.Exists(file) && ushort.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var usual))
        {
            try
            {
                return On(usual);
            }
            catch (SocketException)
            {
                return On(0);
            }
        }

        // A torn file is no number, and is simply written again.
        var socket = On(0);
        File.WriteAllText(file, ((IPEndPoint)socket.LocalEndPoint!).Port.ToString(CultureInfo.InvariantCulture));
        return socket;
    }
}
