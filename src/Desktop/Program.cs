using Riverlodge.Content;

namespace Riverlodge.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        ConsoleLog.Attach();
        return (int)CommandLine.Run(args, play);
    }

    private static ExitCode play(Options options)
    {
        using var signals = new QuitSignals();
        using var dataLock = DataFolderLock.Take(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var rumble = new Rumble();
        using var game = new LocalGame(
            new RuntimeOptions { DataFolder = options.DataFolder, ScreenSize = window.PixelSize, Haptics = rumble },
            options.UseTestAds);
        if (options.ShowDiagnostics)
            DiagnosticsScreens.Show();

        new GameLoop(game.Runtime, window, signals).Run();
        return game.Runtime.Store.LastWriteFailed ? ExitCode.SaveFailed : ExitCode.Success;
    }
}
