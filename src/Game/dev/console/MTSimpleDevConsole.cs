/*
 * Runs the testers' console as a single object that outlives scene changes. The first access to
 * Instance loads it from its template, and OnCreate claims the static slot, or destroys the
 * newcomer if another console is alive. AddCommand copies a hidden template row for each command,
 * and each row raises an event whose result ends up in the one output line. SetAccessType decides
 * which hidden control is active.
 */
using System.Globalization;
using BrevloGames.Utils.Components;

namespace Mirtane.Game.SimpleDevConsole;

/// <summary>The testers' hidden window: a row for each command, and one line for the last result.</summary>
public sealed class MTSimpleDevConsole : Component, IMTSimpleDevConsole
{
    public const string Template = "MTSimpleDevConsole/MTSimpleDevConsole";

    private const float HoldSeconds = 4;

    private static MTSimpleDevConsole? _instance;

    [Design] internal MTSimpleDevConsoleUiCommand _uiCommandPref = null!;
    [Design] internal MTSimpleDevConsoleUiCommandWithParameter _uiCommandWithParameterPref = null!;
    [Design] internal SceneObject _rootWindow = null!;
    [Design] internal SceneObject _rootContent = null!;
    [Design] internal SceneObject _blockRoot = null!;
    [Design] internal Label _outputTitle = null!;
    [Design] internal Label _outputText = null!;
    [Design] internal Color _succesColor;
    [Design] internal Color _failedColor;
    [Design] internal SceneObject _secretTouchKey = null!;
    [Design] internal SceneObject _invisibleButton = null!;
    [Design] internal SimpleDevButtonAccessType _accessType = SimpleDevButtonAccessType.SecretKey;

    /// <summary>
    /// The check is for a live object and not just for null, so a destroyed console is replaced by
    /// a fresh one on the next access.
    /// </summary>
    public static IMTSimpleDevConsole Instance => _instance.IsAlive()
        ? _instance
        : _instance = Resources.Load(Template).Instantiate().Require<MTSimpleDevConsole>();

    public void ShowConsole() => setShown(true);

    public void HideConsole() => setShown(false);

    public void SetAccessType(SimpleDevButtonAccessType accessType)
    {
        _accessType = accessType;
        // At most one of the two controls is active, and NoAccess turns both off.
        _invisibleButton.SetActive(accessType == SimpleDevButtonAccessType.InvisibleButton);
        _secretTouchKey.SetActive(accessType == SimpleDevButtonAccessType.SecretKey);
        if (accessType != SimpleDevButtonAccessType.SecretKey)
            return;

        var key = _secretTouchKey.Require<MTSecretTouchKey>();
        key.SetConfig(HoldSeconds, SecretKeys.Radius, SecretKeys.ConsolePoints);
    }

    /// <summary>
    /// Null adds no row, and neither does a command that is neither of the two types below.
    /// </summary>
    public void AddCommand(MTSimpleDevCommandBase? command)
    {
        if (command is MTSimpleDevCommand plain)
            addRow(_uiCommandPref, row => row.Init(plain));
        else if (command is MTSimpleDevCommandWithParameter withParameter)
            addRow(_uiCommandWithParameterPref, row => row.Init(withParameter));
    }

    protected override void OnCreate()
    {
        // A duplicate goes before init, so it never reaches the set-up that would keep it across
        // scenes.
        if (_instance.IsAlive() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        init();
    }

    private void init()
    {
        HideConsole();
        // The templates are hidden because they only serve as sources for copies.
        _uiCommandPref.Owner.SetActive(false);
        _uiCommandWithParameterPref.Owner.SetActive(false);
        _outputText.Text = "";
        SetAccessType(_accessType);
        Owner.KeepAcrossScenes();
    }

    private void setShown(bool shown)
    {
        // When the window already has the wanted state, the blocker is left as it is too.
        if (_rootWindow.IsActiveSelf == shown)
            return;

        _rootWindow.SetActive(shown);
        _blockRoot.SetActive(shown);
    }

    private void addRow<TRow>(TRow template, Action<TRow> init) where TRow : MTSimpleDevConsoleUiCommandBase
    {
        // The copy comes from a hidden template, so it is filled first and then has to be switched
        // on.
        var row = template.Instantiate(_rootContent);
        init(row);
        row.Owner.SetActive(true);
        row.OnCalledCommand += showOutput;
    }

    private void showOutput(MTSimpleDevCommandResult result)
    {
        // A result type without a colour keeps the last one.
        _outputText.Color = result.ResultType switch
        {
            CommandResultType.Success => _succesColor,
            CommandResultType.Failure => _failedColor,
            _ => _outputText.Color,
        };
        _outputText.Text = result.OutputText.ToUpper(CultureInfo.CurrentCulture);
    }
}
