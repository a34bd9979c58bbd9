using BrevloGames.SDKPack.FirstTesting;
using Mirtane.Game.SimpleDevConsole;
using MT;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>All that a host needs to run the game: make a runtime with the catalog, then launch.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = new()
    {
        Scenes =
        {
            // The loading screen is all there is to see in it, and that outlives every scene.
            [AppStateManager.StateStart.startScene] = () => [],
            [WorldManager.WorldScene] = WorldScene.Roots,
        },
        Resources =
        {
            [MTSimpleDevConsole.Template] = () => DevConsoleScreen.Template,
            [OptionsPanel.Template] = () => DebugPanelScreen.Template,
            [CommandConsole.WindowTemplate] = () => DiagnosticsScreens.ConsoleWindow,
            [CommandConsole.ButtonTemplate] = () => DiagnosticsScreens.ConsoleButton,
        },
    };

    /// <summary>Built on first use, and shared by every run of the process.</summary>
    internal static GameSettingsInstaller Settings => field ??= new()
    {
        WorldDataCollection = Worlds.Collection,
        WorldDesignCollection = Worlds.Designs,
        CampCollection = Camps.Collection,
        BalanceSettings = Balance.For(Worlds.Collection, Camps.Collection),
        GBalanceSettings = new(),
        BeaverSettings = BeaverTemplates.Settings,
        BeamSettings = BeamTemplates.Settings,
        OtherSettings = new()
        {
            CurrencyPopupTemplate = Badges.Popup(),
            LoadingScreenTemplate = TitleScreen.Template,
            FlagTemplate = FlagTemplate.Create(),
        },
    };

    private static AdsSettings AdUnits { get; } = new(
        Android: new("riverlodge/android/video", "riverlodge/android/interstitial"),
        Other: new("riverlodge/desktop/video", "riverlodge/desktop/interstitial"),
        AndroidTestDeviceId: "");

    /// <summary>Builds ahead of time what a launch would. It needs no runtime, so another thread may do it.</summary>
    public static void Prepare() => _ = Settings;

    /// <param name="useTestAds">Whether the test stand serves the game's ads in place of the ads service.</param>
    public static void Launch(IAdsService ads, IAnalyticsService analytics, bool useTestAds)
    {
        var project = new SceneObject("ProjectContext");
        var context = project.Add(new InjectionContext { AssetInstallers = { Settings } })
            .Binds(ads)
            .Binds(analytics)
            .Binds(AdUnits);
        if (useTestAds)
            context.Binds<IAdsManager>(Scenes.Active.Add(AdScreens.TestAds().Owner).Require<TestAdsManager>());
        project.Add<MTProjInstaller>();
        Application.Launch(context);
    }
}
