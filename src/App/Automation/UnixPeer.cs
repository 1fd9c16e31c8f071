using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace CountingHouse.App.Automation;

/// <summary>Who is on the other end of a local socket, and a file mode that leaves no gap while the socket is made.</summary>
internal static class UnixPeer
{
    private const int SolSocket = 1;
    private const int SoPeerCred = 17;

    public static uint CurrentUser => geteuid();

    /// <summary>The user id of the connected peer, or null where the system cannot tell.</summary>
    public static uint? UserOf(Socket socket)
    {
        // struct ucred { pid_t pid; uid_t uid; gid_t gid; }
        var credentials = new byte[12];
        try
        {
            return socket.GetRawSocketOption(SolSocket, SoPeerCred, credentials) == 12
                ? BitConverter.ToUInt32(credentials, 4)
                : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>Runs with a mask that gives new files to their owner alone.</summary>
    public static void WithPrivateMask(Action action)
    {
        var previous = umask(0x7F); // 0177
        try
        {
            action();
        }
        finally
        {
            umask(previous);
        }
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern uint umask(uint mask);
}
