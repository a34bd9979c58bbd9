/*
 * Turns the arguments into an Options and hands it to the caller's play function, whose result
 * becomes the exit code. Custom parsers check the folder, size and scene while parsing, and record
 * an error instead of throwing. Run reports the first such error and stops before play is called;
 * a StartFailure thrown during play is caught and reported as well.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using Riverlodge.Content;

namespace Riverlodge.Desktop;

/// <summary>Reads the options, answers --help and --version, and puts what stops a start into one line.</summary>
internal static class CommandLine
{
    private const int LongestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where progress is kept",
        HelpName = "DIR",
        // A relative HOME would make it relative to wherever the game was started.
        DefaultValueFactory = _ => Path.GetFullPath(Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title)),
        CustomParser = parseFolder,
    };

    private static readonly Option<Size?> WindowSize = new("--size")
    {
        Description = "The window's size at the start [default: 540x960, or less on a small screen]",
        HelpName = "WxH",
        CustomParser = parseSize,
    };

    private static readonly Option<bool> TestAds = new("--test-ads")
    {
        Description = "Serve ads from a test stand, where one is always ready and closing a video pays",
    };

    private static readonly Option<bool> Diagnostics = new("--diagnostics")
    {
        Description = "Show the frame rate and a button for the command console",
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above Scene,
    /// whose description includes it.
    /// </summary>
    private static readonly string SceneNames = string.Join(", ", StandaloneScenes.All.Select(scene => scene.Name));

    private static readonly Option<StandaloneScene?> Scene = new("--scene")
    {
        Description = $"Show a scene in place of the game, and touch no progress: {SceneNames}",
        HelpName = "NAME",
        CustomParser = parseScene,
    };

    public static ExitCode Run(string[] args, Func<Options, ExitCode> play)
    {
        var command = new RootCommand("An idle game of beavers, dams and camps.")
        {
            DataDir, WindowSize, TestAds, Diagnostics, Scene,
        };
        // The folder goes in twice: as the full path to use, and as the text that was typed, which
        // is null when the default applies. "--data-dir saves" gives the full path of saves, then
        // "saves".
        command.SetAction(given => (int)play(new Options(
            given.GetRequiredValue(DataDir),
            given.GetResult(DataDir) is { Implicit: false, Tokens: [var folder, ..] } ? folder.Value : null,
            given.GetValue(WindowSize),
            given.GetValue(TestAds),
            given.GetValue(Diagnostics),
            given.GetValue(Scene))));

        // No argument names a file of further arguments: a folder's name may start with "@" as well as any other.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Checked before the command is invoked, so a bad option gives one logged line and
        // BadOption.
        if (parsed.Errors is [var error, ..])
            return refuse(ExitCode.BadOption, $"{error.Message} See --help.");

        try
        {
            // The library's own handler would swallow exceptions from play. With it off, a
            // StartFailure reaches the catch below and any other exception leaves Run.
            return (ExitCode)parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            return failure.Report();
        }
    }

    private static ExitCode refuse(ExitCode code, string reason)
    {
        Log.Error(reason);
        return code;
    }

    private static string? parseFolder(ArgumentResult given)
    {
        var path = given.Tokens[0].Value;
        // The folder need not exist yet; only blank text or the path of an existing file is turned
        // down. The blank check also keeps an empty path from GetFullPath, which throws on one.
        if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            return Path.GetFullPath(path);

        given.AddError($"--data-dir takes a folder, and '{path}' is not one.");
        return null;
    }

    private static StandaloneScene? parseScene(ArgumentResult given)
    {
        var name = given.Tokens[0].Value;
        // Names must match exactly, case included.
        var scene = StandaloneScenes.All.FirstOrDefault(known => known.Name == name);
        if (scene is null)
            given.AddError($"--scene takes one of {SceneNames}, not '{name}'.");
        return scene;
    }

    private static Size? parseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        var least = GameWindow.ShortestSide;
        // The pattern needs exactly two parts that both parse. "540x960" passes, while "540",
        // "540x" and "540x960x2" fall through to the error.
        if (text.Split('x', 'X').Select(side).ToArray() is [{ } width, { } height])
            return new Size(width, height);

        given.AddError($"--size takes WxH, each from {least} to {LongestSide}, not '{text}'.");
        return null;

        // NumberStyles.None takes digits alone, so signs and spaces are refused, as in "+540". A
        // number too large for an int fails to parse and gives null like any other bad side. Both
        // limits are themselves allowed: 8192 passes and 8193 does not.
        int? side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var length)
            && length >= least && length <= LongestSide
                ? length
                : null;
    }
}
