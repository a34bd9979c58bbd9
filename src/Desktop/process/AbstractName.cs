using System.Runtime.InteropServices;
using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// A name in Linux's abstract socket namespace: held by a socket for as long as it is open, and by no file, so that
/// nothing done in a folder removes it. It goes with the process.
/// </summary>
/// <remarks>Made with the system's calls, since the sockets of the base library load more than a start may afford.</remarks>
internal sealed unsafe class AbstractName : IDisposable
{
    private const ushort UnixFamily = 1;
    private const int Stream = 1, CloseOnExec = 0x80000, AddressInUse = 98, PathSize = 108;

    private readonly int _socket;

    private AbstractName(int socket) => _socket = socket;

    /// <returns>Null when another process holds the name.</returns>
    /// <exception cref="IOException">No socket could be made or named.</exception>
    public static AbstractName? Hold(string name)
    {
        var bytes = Encoding.UTF8.GetBytes(name);
        if (bytes.Length >= PathSize)
            throw new ArgumentException("The name is too long for a socket.", nameof(name));

        var socket = Native.socket(UnixFamily, Stream | CloseOnExec, 0);
        if (socket < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

        // The address is the family, then a zero that makes the name abstract, then the name, with no zero after it.
        var address = stackalloc byte[sizeof(ushort) + PathSize];
        *(ushort*)address = UnixFamily;
        address[sizeof(ushort)] = 0;
        bytes.CopyTo(new Span<byte>(address + sizeof(ushort) + 1, bytes.Length));
        if (Native.bind(socket, address, sizeof(ushort) + 1 + bytes.Length) == 0)
            return new AbstractName(socket);

        var error = Marshal.GetLastPInvokeError();
        _ = Native.close(socket);
        return error == AddressInUse ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    public void Dispose() => _ = Native.close(_socket);

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int socket(int domain, int type, int protocol);

        [DllImport("libc", SetLastError = true)]
        public static extern int bind(int socket, byte* address, int length);

        [DllImport("libc")]
        public static extern int close(int descriptor);
    }
}
