using System.Diagnostics;

namespace Riverlodge.Playtest;

/// <summary>A real file system of a few pages, mounted over a folder. It takes Linux, and the right to mount.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Pages = 16;

    private readonly string _folder;

    public SmallDisk(string folder) =>
        run("mount", "-t", "tmpfs", "-o", $"nr_blocks={Pages}", "none", _folder = folder);

    private string Ballast => Path.Combine(_folder, "ballast");

    public void Fill(int pagesLeft) => File.WriteAllBytes(
        Ballast, new byte[new DriveInfo(_folder).AvailableFreeSpace - pagesLeft * Environment.SystemPageSize]);

    public void MakeReadOnly() => run("mount", "-o", "remount,bind,ro", _folder);

    /// <summary>Makes it writable and roomy again.</summary>
    public void Mend()
    {
        run("mount", "-o", "remount,bind,rw", _folder);
        File.Delete(Ballast);
    }

    public void Dispose() => run("umount", _folder);

    private static void run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{tool} failed. Run this as root, or under `unshare -Urm`.");
    }
}
