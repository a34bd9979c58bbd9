/*
 * Runs the game, or one standalone scene, from the command line and turns the outcome into the
 * exit code. Main hands play and show to CommandLine.Run, and both drive a Runtime with a GameLoop
 * in a window. Only play locks a data folder and reports failed saves. A failure of the machine
 * ends in a one-line report, while others leave Main unhandled.
 */
using System.Drawing;
using Riverlodge.Content;
using Riverlodge.Local;

namespace Riverlodge.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        DiagnosticChannels.Remove();
        FileSizeLimit.FailWrites();
        ConsoleLog.Attach();
        try
        {
            return (int)CommandLine.Run(
                args, options => options.Scene is { } scene ? show(scene, options) : play(options));
        }
        catch (Exception failure) when (StartFailure.IsOfTheMachine(failure))
        {
            // The innermost exception holds the real cause. Its line breaks become spaces because
            // a StartFailure message is one line.
            var reason = failure.GetBaseException() is OutOfMemoryException
                ? "it is short of memory, or of file descriptors"
                : failure.GetBaseException().Message.ReplaceLineEndings(" ").Trim();
            return (int)new StartFailure($"The game cannot run here: {reason}").Report();
        }
    }

    private static ExitCode play(Options options)
    {
        RawPath.Check(options.DataFolder, options.DataFolderAsGiven);
        DescriptorBudget.Check();
        ThreadBudget.Check();
        AddressSpaceBudget.Check();
        using var signals = new QuitSignals();
        // Disposal runs in reverse order, so the game is gone before the folder's lock is let go.
        using var dataLock = DataFolderLock.Take(options.DataFolder);

        // Opening the window takes about as long as building the design data, and neither needs the other.
        var designData = Task.Run(GameContent.Prepare);
        using var window = new GameWindow(options.Size);
        using var rumble = new Rumble();
        // A failure in GameContent.Prepare is thrown here, on the main thread, where Main can
        // catch it.
        designData.GetAwaiter().GetResult();

        using var game = StartFailure.Unless(options.DataFolder, () => new LocalGame(
            new RuntimeOptions
            {
                DataFolder = options.DataFolder,
                HeldDataFolder = dataLock.Folder,
                ScreenSize = window.PixelSize,
                Haptics = rumble,
            },
            options.UseTestAds));
        if (options.ShowDiagnostics)
            DiagnosticsScreens.Show();

        DisplayLoss.SaveWith(() => quit(game.Runtime, ExitCode.DisplayLost));
        new GameLoop(game.Runtime, window, signals).Run();
        return game.Runtime.Store.LastWriteFailed ? ExitCode.SaveFailed : ExitCode.Success;
    }

    private static ExitCode quit(Runtime runtime, ExitCode code)
    {
        // The store is read after this call, so a write that fails while quitting still counts.
        // SaveFailed then replaces the given code.
        runtime.NotifyQuit();
        return runtime.Store.LastWriteFailed ? ExitCode.SaveFailed : code;
    }

    private static ExitCode show(StandaloneScene scene, Options options)
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow(
            options.Size ?? new Size(StandaloneScenes.WindowSide, StandaloneScenes.WindowSide));
        // Declared after the window, so its compute kernels are disposed while the window's Gpu
        // still exists.
        using var run = new LocalScene(scene, window.Gpu, new RuntimeOptions { ScreenSize = window.PixelSize });
        new GameLoop(run.Runtime, window, signals).Run();
        return ExitCode.Success;
    }
}
