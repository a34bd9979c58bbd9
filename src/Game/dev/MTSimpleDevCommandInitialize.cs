/*
 * Builds the console's commands and keeps the little state they share, the list of UI hidden by
 * command. InitConsole is the only way in: it takes or makes the instance for the current run,
 * sets the access type and adds commands bound to the given container. Services are resolved when
 * a command runs, not when it is added. Numeric commands pass through withNumber, which checks the
 * text before anything is changed.
 */
using System.Globalization;
using Mirtane.Game.SimpleDevConsole;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>Fills the developer console with the game's commands.</summary>
public sealed class MTSimpleDevCommandInitialize
{
    private const int AntiAliasingSamples = 4;
    private const float SlowestTime = 0.5f;
    private const float FastestTime = 3;

    /// <summary>As many stage records as changing the world leaves, whatever the world has.</summary>
    internal const int StagesToReset = 10;

    private static readonly string[] UiToHide = ["UpgradeBar", "HandTuto", "TopBar", "GoToNextWorld", "WindowManager"];

    /// <summary>
    /// The levels that changing the world puts back to 1 in each stage record.
    /// </summary>
    private static readonly BalanceParameter[] LevelsToReset =
    [
        BalanceParameter.Beavers, BalanceParameter.Earnings, BalanceParameter.WoodsSt1, BalanceParameter.WoodsSt2,
        BalanceParameter.BeaverSpeed,
    ];

    private static MTSimpleDevCommandInitialize? _instance;

    // It is known for one run only, without keeping that run in memory.
    private readonly WeakReference _runtime = new(Runtime.Current);
    /// <summary>
    /// Remembers what hideUi switched off, so that showUi turns on those objects and no others.
    /// </summary>
    private readonly List<SceneObject> _hiddenUiList = [];

    /// <summary>
    /// Objects of an unloaded scene must not be switched on later. The subscription is made once
    /// per instance, which is why InitConsole reuses the instance within a run.
    /// </summary>
    private MTSimpleDevCommandInitialize() => Scenes.Unloaded += _ => reset();

    public static void InitConsole(Container cont, SimpleDevButtonAccessType accessType)
    {
        // If the old run has been collected, Target is null, which also differs from the current
        // run and gives a new instance.
        if (_instance is null || _instance._runtime.Target != Runtime.Current)
            _instance = new MTSimpleDevCommandInitialize();

        MTSimpleDevConsole.Instance.SetAccessType(accessType);
        foreach (var command in _instance.commandsFor(cont))
            addCommand(command);
    }

    private static void addCommand(MTSimpleDevCommandBase command) => MTSimpleDevConsole.Instance.AddCommand(command);

    private static MTSimpleDevCommand action(string title, string desc, Action run) => new(title, desc, run);

    /// <summary>A command that fails unless it is given a finite number, and one that it accepts.</summary>
    private static MTSimpleDevCommandWithParameter withNumber<T>(
        string title, string desc, Func<T, bool> accepts, Action<T> run) where T : INumber<T>
    {
        return new MTSimpleDevCommandWithParameter(title, desc, tryRun);

        // A plain number of the local culture: a thousands separator would read "2.9" under a decimal comma as 29.
        bool tryRun(string text)
        {
            // The checks run in this order, so accepts and run see only finite values. "1e3"
            // passes as 1000, while "NaN" and "1e999", which overflows to infinity, fail.
            if (!T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) || !T.IsFinite(value)
                || !accepts(value))
                return false;

            run(value);
            return true;
        }
    }

    private static void resetProgress(SaveLoadDataManager progress)
    {
        progress.ResetStoredData();
        Application.Quit();
    }

    /// <summary>
    /// World numbers count from 1 and indexes from 0, and the cast drops the fraction: 2.9 gives
    /// index 1, and 0.5 gives index 0.
    /// </summary>
    private static void changeWorld(SD_Cont progress, float worldNumber)
    {
        // A tiny number minus 1 rounds to -1, which no world has.
        progress.dev_setWorldIndex(Math.Max((int)(worldNumber - 1), 0));
        for (var i = 0; i < StagesToReset; i++)
        {
            // CurWorldData is read only after the index is set, so the records are those of the
            // chosen world.
            var stage = progress.CurWorldData.StageCollection.GetStageData(i);
            stage.IsStageUnlocked = stage.IsDamCompleted = stage.IsCampCompleted = false;
            stage.DamProgress = stage.CampProgress = 0;
            foreach (var parameter in LevelsToReset)
                stage.SetLevel(parameter, 1);
        }

        Application.Quit();
    }

    /// <summary>
    /// Each command captures the container passed in, so another container needs another
    /// InitConsole call. Adding coins and changing the world refuse zero and below.
    /// </summary>
    private MTSimpleDevCommandBase[] commandsFor(Container cont) =>
    [
        action("turn on anti-aliasing", "low FPS", () => Application.AntiAliasing = AntiAliasingSamples),
        action("turn off anti-aliasing", "", () => Application.AntiAliasing = 0),
        action("reset your progress", "the app will be closed",
            () => resetProgress(cont.Resolve<SaveLoadDataManager>())),
        action("hide ui", "", hideUi),
        action("show ui", "", showUi),
        withNumber<double>("add coins", "", coins => coins > 0, coins => cont.Resolve<SD_General>().Earn(coins)),
        action("add max coins", "", () => cont.Resolve<SD_General>().ValueCur01 = double.MaxValue),
        action("reset coins", "", () => cont.Resolve<SD_General>().ValueCur01 = 0),
        withNumber<float>("set time scale", "from 0.3 to 3",
            _ => true, scale => Time.Scale = Math.Clamp(scale, SlowestTime, FastestTime)),
        withNumber<float>("change world", "enter the world number (the app will be closed)",
            number => number > 0, number => changeWorld(cont.Resolve<SD_Cont>(), number)),
    ];

    private void hideUi()
    {
        foreach (var name in UiToHide)
        {
            // A name that is not found is skipped, since not every scene need have all of them.
            if (Scenes.FindActive(name) is not { } shown)
                continue;

            // Added to the list, not replacing it, so two calls in a row are both undone by one
            // showUi.
            _hiddenUiList.Add(shown);
            shown.SetActive(false);
        }
    }

    private void showUi()
    {
        foreach (var hidden in _hiddenUiList)
            hidden.SetActive(true);
        // Emptied so that a second call does not bring back something the game has hidden since.
        reset();
    }

    private void reset() => _hiddenUiList.Clear();
}
