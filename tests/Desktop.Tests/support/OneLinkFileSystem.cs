namespace Riverlodge.Tests;

/// <summary>
/// A file system of a test's own mounted over a folder, of a kind that counts a single link for every folder where
/// others count one for each of its names: btrfs, in an image file.
/// </summary>
internal sealed class OneLinkFileSystem : IDisposable
{
    private readonly TempFolder _image = new();
    private readonly string _at;

    public OneLinkFileSystem(string at)
    {
        _at = at;
        var image = _image["btrfs.img"];
        if (Tools.Run("truncate", "-s", "128M", image) != 0 || Tools.Run("mkfs.btrfs", "-q", image) != 0
            || Tools.Run("mount", "-o", "loop", image, at) != 0)
        {
            _image.Dispose();
            throw new InvalidOperationException($"No btrfs could be mounted at {at}.");
        }
    }

    /// <summary>None where the tests run as root on a system that has btrfs, its tools and loop devices.</summary>
    public static string? ReasonToSkip =>
        Environment.IsPrivilegedProcess && File.Exists("/dev/loop-control") && hasTools()
        && File.ReadAllText("/proc/filesystems").Contains("\tbtrfs\n", StringComparison.Ordinal)
            ? null
            : "Needs root, loop devices, btrfs and its tools, which ./test.sh installs.";

    public void Dispose()
    {
        // Lazily, should anything of the test's still be open there.
        Tools.Run("umount", "--lazy", _at);
        _image.Dispose();
    }

    private static bool hasTools() => new[] { "/sbin", "/usr/sbin", "/usr/bin", "/bin" }
        .Any(folder => File.Exists(Path.Combine(folder, "mkfs.btrfs")));
}
