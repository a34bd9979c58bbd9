/// <summary>Adds the command console and its button, once, and greets the tester with its commands.</summary>
public sealed class BrevloQConsoleController : Component
{
    private static BrevloQConsoleController? _instance;

    private CommandConsole _console = null!;
    private SceneObject _activateButtonCont = null!;
    private bool _firstOpen = true;

    protected override void OnStart()
    {
        // A later copy stays in its scene but builds nothing.
        if (_instance.IsAlive())
            return;

        initialize();
        // Set last, so if the set-up throws, the slot stays free for another controller.
        _instance = this;
    }

    private void initialize()
    {
        _console = Resources.Load(CommandConsole.WindowTemplate).Instantiate(Owner).Require<CommandConsole>();
        _activateButtonCont = Resources.Load(CommandConsole.ButtonTemplate).Instantiate(Owner);
        _activateButtonCont.GetInTree<Button>().First().Clicked.Add(activateConsole);
        // Clearing the console wipes the list of commands, so it is written again each time.
        _console.Cleared += logAllCommands;
        Owner.KeepAcrossScenes();
    }

    private void activateConsole()
    {
        _console.Activate();
        // Only the first opening writes the greeting; later ones leave the earlier output alone,
        // and the Cleared handler covers the rest.
        if (_firstOpen)
            logAllCommands();
        _firstOpen = false;
    }

    private void logAllCommands()
    {
        _console.WriteLine("Hey!");
        _console.WriteLine("You can use the following commands:");
        // A command without a description is listed by name alone, with no empty brackets.
        foreach (var (name, description, _) in _console.Commands)
            _console.WriteLine(string.IsNullOrEmpty(description) ? $"  {name}" : $"  {name} ({description})");
    }
}
