using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Riverlodge.Engine;

/// <summary>
/// The C library's calls that the game makes on Linux and macOS, with the numbers and layouts that differ between
/// systems and processors, so that each is written down once.
/// </summary>
public static class Posix
{
    /// <summary>Flags and error codes as this system and processor number them.</summary>
    public static readonly Numbering Numbers = Numbering.OfThisPlatform();

    /// <summary>The folder that a relative path of <c>*at</c> calls starts from: the working folder.</summary>
    public const int AtWorkingFolder = -100;

    // The same on every system and processor that the game runs on.
    public const int LockExclusive = 2, LockNoWait = 4;
    public const int GetStatusFlags = 3, SetStatusFlags = 4, GetDescriptorFlags = 1;

    /// <summary>The kinds of file, as the type bits of a mode give them.</summary>
    public const int TypeMask = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000,
        BlockDevice = 0x6000, RegularFile = 0x8000, Link = 0xA000, Socket = 0xC000;

    /// <summary>Opens the path, as <c>open</c> does with no file to create.</summary>
    /// <returns>The descriptor, or an error that <see cref="LastError"/> tells.</returns>
    public static int Open(string path, int flags) => Native.open(path, flags);

    /// <summary>The error of the call that just failed.</summary>
    public static int LastError => Marshal.GetLastPInvokeError();

    /// <summary>The system's words for an error.</summary>
    public static string MessageOf(int error) => Marshal.GetPInvokeErrorMessage(error);

    /// <summary>What an open file is, read through its descriptor.</summary>
    /// <returns>Null, with <see cref="LastError"/> set, when the system cannot tell.</returns>
    public static FileStatus? StatusOf(SafeFileHandle file)
    {
        var status = new byte[StatxLayout.Size];
        if (OperatingSystem.IsLinux())
            return Native.statx(file, "", StatxLayout.EmptyPath, StatxLayout.Everything, status) == 0
                ? StatxLayout.Read(status)
                : null;

        // macOS: the layout of struct stat differs between processors, and only the mode is read from it.
        var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? Native.fstatInode64(file, status)
            : Native.fstat(file, status);
        return result == 0 ? new FileStatus(BitConverter.ToUInt16(status, StatModeOffset), 0, 0, 0) : null;
    }

    /// <summary>What stands at the path, seen without following a link there. Linux only.</summary>
    /// <returns>Null, with <see cref="LastError"/> set, when the system cannot tell.</returns>
    public static FileStatus? StatusAt(string path)
    {
        var status = new byte[StatxLayout.Size];
        return Native.statxAt(AtWorkingFolder, path, StatxLayout.NoFollow, StatxLayout.Everything, status) == 0
            ? StatxLayout.Read(status)
            : null;
    }

    /// <summary>Writes what the system holds of the file through to the disk.</summary>
    public static int Fsync(int descriptor) => Native.fsync(descriptor);

    public static int Close(int descriptor) => Native.close(descriptor);

    /// <summary>Takes a lock that is the system's own, on whatever the descriptor has open.</summary>
    public static int Flock(SafeHandle file, int operation) => Native.flock(file, operation);

    /// <summary>The flags of an open file's status, or of its descriptor, and their change.</summary>
    public static int Fcntl(int descriptor, int command, int argument) => Native.fcntl(descriptor, command, argument);

    /// <summary>Writes from the bytes to the descriptor, as much as the system takes at once.</summary>
    /// <returns>How much was written, or less than zero for an error that <see cref="LastError"/> tells.</returns>
    public static nint Write(int descriptor, ReadOnlySpan<byte> bytes) =>
        Native.write(descriptor, in MemoryMarshal.GetReference(bytes), bytes.Length);

    /// <summary>Sets the process's locale for a category, or with none only reads it.</summary>
    /// <returns>The locale that is set now, or null where the system has none of that name.</returns>
    public static string? SetLocale(int category, string? locale) =>
        Marshal.PtrToStringUTF8(Native.setlocale(category, locale));

    /// <summary>The limit that the system sets on a resource of the process: the one in force, and its ceiling.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Limit(ulong Current, ulong Most);

    /// <summary>Limits numbered alike on every processor of Linux.</summary>
    public const int Processes = 6, OpenFiles = 7, AddressSpace = 9;

    /// <returns>Null, with <see cref="LastError"/> set, where the limit cannot be read.</returns>
    public static Limit? GetLimit(int resource) => Native.getrlimit(resource, out var limit) == 0 ? limit : null;

    /// <returns>False, with <see cref="LastError"/> set, where the limit cannot be set.</returns>
    public static bool SetLimit(int resource, Limit limit) => Native.setrlimit(resource, in limit) == 0;

    /// <summary>Ends the process at once, running nothing of the runtime's or the libraries' on the way.</summary>
    public static void ExitAtOnce(int code) => Native.exitAtOnce(code);

    /// <summary>Sends a signal to a process.</summary>
    public static int Kill(int process, int signal) => Native.kill(process, signal);

    /// <summary>Sets what a signal does: its default, ignoring it, or a handler.</summary>
    public static nint Signal(int number, nint handler) => Native.signal(number, handler);

    /// <summary>The user that the process acts as.</summary>
    public static uint EffectiveUser => Native.geteuid();

    /// <summary>The user who started the process.</summary>
    public static uint RealUser => Native.getuid();

    /// <summary>The working folder, as bytes, which may be no text.</summary>
    /// <returns>Null where the system cannot say.</returns>
    public static byte[]? WorkingFolder()
    {
        const int LongestPath = 4096;
        var path = new byte[LongestPath];
        return Native.getcwd(path, LongestPath) == 0 ? null : path[..Array.IndexOf(path, (byte)0)];
    }

    /// <summary>The home folder in the user's own entry of the system's list of users, as bytes.</summary>
    /// <returns>Empty where the entry has none.</returns>
    public static byte[] HomeOfUser(uint user)
    {
        // struct passwd: the user's name and password, the user's and group's numbers, a comment, and the home folder.
        var entry = Native.getpwuid(user);
        var home = entry == 0 ? 0 : Marshal.ReadIntPtr(entry, 3 * IntPtr.Size + 2 * sizeof(uint));
        var bytes = new List<byte>();
        for (var at = 0; home != 0 && Marshal.ReadByte(home, at) is var next and not 0; at++)
            bytes.Add(next);
        return [.. bytes];
    }

    /// <summary>
    /// Whether something listens on the stream socket at the path: asked without waiting, and let go at once. On Linux
    /// only.
    /// </summary>
    /// <returns>False when the socket refuses or is not there; null when it cannot be asked, such as when the path is
    /// too long for a socket's address.</returns>
    public static bool? IsListenedOn(string path)
    {
        const ushort UnixFamily = 1;
        const int Stream = 1, PathSize = 108;
        var name = System.Text.Encoding.UTF8.GetBytes(path);
        if (name.Length >= PathSize)
            return null;

        var address = new byte[sizeof(ushort) + PathSize];
        BitConverter.TryWriteBytes(address, UnixFamily);
        name.CopyTo(address, sizeof(ushort));
        // A socket takes the flags of an open file for waiting and for being closed on exec.
        var socket = Native.socket(UnixFamily, Stream | Numbers.NonBlock | Numbers.CloseOnExec, 0);
        if (socket < 0)
            return null;

        // A listener takes the call, or has no room for it yet; a socket that nobody listens on refuses it.
        var error = Native.connect(socket, address, sizeof(ushort) + name.Length + 1) == 0 ? 0 : LastError;
        _ = Native.close(socket);
        return error switch
        {
            0 => true,
            _ when error == Numbers.WouldBlock => true,
            _ when error == Numbers.Refused || error == Numbers.NoEntry => false,
            _ => null,
        };
    }

    /// <summary>The offset of the mode in macOS's struct stat, on both of its processors.</summary>
    private const int StatModeOffset = 4;

    /// <summary>
    /// Where Linux's struct statx keeps each field, the same on every processor, which struct stat is not.
    /// </summary>
    private static class StatxLayout
    {
        public const int Size = 256, EmptyPath = 0x1000, NoFollow = 0x100;

        /// <summary>The type and mode, the links, the owner and the size.</summary>
        public const int Everything = 0x1 | 0x2 | 0x4 | 0x8 | 0x200;

        private const int Links = 16, Owner = 20, Mode = 28, Length = 40;

        public static FileStatus Read(byte[] status) => new(
            BitConverter.ToUInt16(status, Mode),
            BitConverter.ToUInt32(status, Links),
            BitConverter.ToUInt32(status, Owner),
            BitConverter.ToInt64(status, Length));
    }

    /// <summary>The numbers of the open flags and error codes, which differ between systems and processors.</summary>
    public readonly record struct Numbering(
        int ReadOnly, int WriteOnly, int Append, int NonBlock, int NoFollow, int CloseOnExec, int Directory,
        int NoEntry, int Access, int NotPermitted, int Loop, int IsFolder, int NoDevice, int WouldBlock, int Refused)
    {
        public static Numbering OfThisPlatform()
        {
            if (OperatingSystem.IsMacOS())
                return new(0, 1, 0x8, 0x4, 0x100, 0x1000000, 0x100000, 2, 13, 1, 62, 21, 6, 35, 61);

            // Arm and Power number O_NOFOLLOW and O_DIRECTORY apart from the rest.
            var isApart = RuntimeInformation.ProcessArchitecture
                is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le;
            var (noFollow, directory) = isApart ? (0x8000, 0x4000) : (0x20000, 0x10000);
            return new(0, 1, 0x400, 0x800, noFollow, 0x80000, directory, 2, 13, 1, 40, 21, 6, 11, 111);
        }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int fcntl(int descriptor, int command, int argument);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(SafeHandle descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(
            SafeFileHandle descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask,
            [Out] byte[] status);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int statxAt(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        public static extern int fstat(SafeFileHandle descriptor, [Out] byte[] status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        public static extern int fstatInode64(SafeFileHandle descriptor, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        public static extern nint write(int descriptor, in byte bytes, nint count);

        [DllImport("libc")]
        public static extern nint signal(int number, nint handler);

        [DllImport("libc", SetLastError = true)]
        public static extern int kill(int process, int signal);

        [DllImport("libc", SetLastError = true)]
        public static extern int getrlimit(int resource, out Limit limit);

        [DllImport("libc", SetLastError = true)]
        public static extern int setrlimit(int resource, in Limit limit);

        [DllImport("libc", EntryPoint = "_exit")]
        public static extern void exitAtOnce(int code);

        [DllImport("libc")]
        public static extern nint setlocale(int category, [MarshalAs(UnmanagedType.LPUTF8Str)] string? locale);

        [DllImport("libc")]
        public static extern uint geteuid();

        [DllImport("libc")]
        public static extern uint getuid();

        [DllImport("libc")]
        public static extern nint getcwd([Out] byte[] buffer, nint size);

        [DllImport("libc")]
        public static extern nint getpwuid(uint user);

        [DllImport("libc", SetLastError = true)]
        public static extern int socket(int domain, int type, int protocol);

        [DllImport("libc", SetLastError = true)]
        public static extern int connect(int socket, byte[] address, int length);
    }
}
