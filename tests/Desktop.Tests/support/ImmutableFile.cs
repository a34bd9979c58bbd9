using System.ComponentModel;
using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>A file that nobody, root included, may change or delete while this lives.</summary>
internal sealed class ImmutableFile : IDisposable
{
    private readonly string _path;

    public ImmutableFile(string path)
    {
        if (!attributes(_path = path, "+i"))
            throw new InvalidOperationException($"{path} could not be made immutable.");
    }

    /// <summary>None where the file system and the user may make a file immutable.</summary>
    public static string? ReasonToSkip
    {
        get
        {
            using var folder = new TempFolder();
            var probe = folder["probe"];
            File.WriteAllText(probe, "");
            var can = attributes(probe, "+i") && attributes(probe, "-i");
            return can ? null : "Needs `chattr +i`, which takes root and a file system that has it.";
        }
    }

    public void Dispose() => attributes(_path, "-i");

    private static bool attributes(string path, string change)
    {
        try
        {
            var start = new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true };
            using var tool = Process.Start(start)!;
            tool.AwaitEnd();
            return tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
