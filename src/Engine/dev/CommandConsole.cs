/*
 * Runs typed commands and shows their output as rows copied from a template label. The constructor
 * registers the built-in commands, and OnCreate ties the prompt to runPrompt, which echoes the
 * line, looks up its first word and passes the rest to the command. Rows wait in a queue, oldest
 * first, so that the list can be cut to its limit from the front.
 */
namespace Riverlodge.Engine;

/// <summary>A window with a prompt: it runs the command that a typed line names and lists what comes of it.</summary>
public sealed class CommandConsole : Component
{
    /// <summary>The names of its templates in the resources folder.</summary>
    public const string WindowTemplate = "CommandConsole/Window", ButtonTemplate = "CommandConsole/ActivateButton";

    private const int MostLines = 200;

    /// <summary>
    /// Names match in any case. Order is that of registration, which help shows; a replaced command
    /// keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, ConsoleCommand> _commands = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<Label> _lines = [];

    public CommandConsole()
    {
        Register(new ConsoleCommand("help", "describes a command, or names them all", help));
        Register(new ConsoleCommand("clear", "empties the console", _ => Clear()));
        Register(new ConsoleCommand("scene", "tells what is loaded", _ => describeScene()));
        Register(new ConsoleCommand("close", null, _ => Deactivate()));
    }

    public event Action? Cleared;

    [Design]
    public SceneObject Window { get; set; } = null!;

    [Design]
    public InputField Prompt { get; set; } = null!;

    [Design]
    public ScrollView Output { get; set; } = null!;

    /// <summary>An inactive row of the output, copied for each line.</summary>
    [Design]
    public Label Line { get; set; } = null!;

    public IEnumerable<ConsoleCommand> Commands => _commands.Values;

    /// <summary>Takes the place of a command of the same name.</summary>
    public void Register(ConsoleCommand command) => _commands[command.Name] = command;

    /// <summary>Opens the window and gives the prompt the keyboard.</summary>
    public void Activate()
    {
        Window.SetActive(true);
        UiFocus.Selected = Prompt;
    }

    /// <summary>
    /// Only hides the window: the rows stay and are there when it opens again.
    /// </summary>
    public void Deactivate() => Window.SetActive(false);

    public void WriteLine(string text)
    {
        var line = Line.Instantiate(Output.Owner);
        line.Text = text;
        line.Owner.SetActive(true);
        _lines.Enqueue(line);
        // The 201st line pushes out the first.
        dropAllBut(MostLines);
        Output.ScrollToEnd();
    }

    public void Clear()
    {
        // Rows go before the event is raised, so lines that a listener writes in answer stay.
        dropAllBut(0);
        Cleared?.Invoke();
    }

    /// <summary>
    /// Prompt has to be set by the time this runs.
    /// </summary>
    protected override void OnCreate() => Prompt.Submitted.Add(runPrompt);

    private void runPrompt()
    {
        (var line, Prompt.Text) = (Prompt.Text.Trim(), "");
        if (line.Length == 0)
            return;

        WriteLine($"> {line}");
        // Splits at the first space only: "help  scene" gives "help" and "scene", and further
        // spaces stay inside the argument. A lone word passes an empty one.
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        find(words[0])?.Run(words is [_, var rest] ? rest : "");
    }

    /// <summary>
    /// Reports an unknown name itself, so callers only have to skip null.
    /// </summary>
    private ConsoleCommand? find(string name)
    {
        if (!_commands.TryGetValue(name, out var command))
            WriteLine($"There is no command '{name}'.");
        return command;
    }

    private void dropAllBut(int count)
    {
        while (_lines.Count > count)
        {
            var row = _lines.Dequeue().Owner;
            // Hidden at once, so that the row is out of sight even if its destruction waits until
            // later in the frame.
            row.SetActive(false);
            row.Destroy();
        }
    }

    private void help(string name)
    {
        if (name.Length == 0)
            WriteLine(string.Join(", ", _commands.Keys));
        else if (find(name) is { } command)
            WriteLine($"{command.Name}: {command.Description ?? "no description"}");
    }

    private void describeScene() => WriteLine($"{Scenes.Active.Name}: {Scenes.Objects().Count()} objects");
}
