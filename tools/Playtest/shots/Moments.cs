/*
 * Gathers the pictures that can be taken, each a unique name with a recipe that plays the game up
 * to it. The general ones are listed here and those of the stages, camps, interface and standalone
 * scenes are appended. Building the list starts no game, but it does run through the other lists,
 * so the content they read must be available when All is first used. The helpers below prepare
 * saves and games that several recipes share.
 */
using BrevloGames.Utils;
using BrevloGames.Utils.Components;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Every picture that <c>shots</c> takes. To add one, name it here and say how to get there.</summary>
internal static class Moments
{
    private const int BusyLevel = 6;

    public static IReadOnlyList<Moment> All { get; } =
    [
        new("loading", () => HeadlessGame.Launch().Step()),
        new("start", () => HeadlessGame.Start().Play(2)),
        new("beavers-close", beaversUpClose),
        new("small-window", () => HeadlessGame.Start(crewAt(dam: 0.6f), screenOf(360, 640)).Play(12)),
        new("wide-window", () => HeadlessGame.Start(crewAt(dam: 0.6f), screenOf(1920, 1080)).Play(12)),
        new("ad", () => withVideo(new GameSetup()).Play(2.4)),
        new("test-ad", () => withVideo(new GameSetup { UseTestAds = true }).Play(1)),
        new("console", () => HeadlessGame.Start(crewAt(dam: 0.6f)).OpenConsole().Apply("add coins", "2500").Play(2)),
        new("debug-panel", () => HeadlessGame.Start(crewAt(dam: 0.6f)).Play(9).OpenPanel()),
        new("overlays", () => withDiagnostics().Play(3)),
        new("command-console", () => withDiagnostics().Play(3).Click("OpenCommandConsole").Type("scene\n").Step()),
        .. StageMoments.All,
        .. CampMoments.All,
        .. InterfaceMoments.All,
        .. SceneMoments.All,
    ];

    private static HeadlessGame beaversUpClose()
    {
        // A tall screen and a dam half built, with 2.6 seconds for the crew to set out before its
        // place is measured.
        var game = HeadlessGame.Start(crewAt(dam: 0.5f), screenOf(1080, 1920)).Play(2.6);
        var crew = Scenes.Running<BeaverBase>().ToArray();
        // The mean of the positions: two beavers at x = 2 and x = 6 give 4. It is measured once,
        // so both strokes aim at the same point even though the crew moves on.
        var middle = crew.Select(beaver => beaver.Pos).Aggregate(Vector3.Add) / crew.Length;

        // The first stroke frees the camera, and only a near one may go as far to the side as the second takes it.
        game.DragTowards(middle);
        // Set between the two strokes, since the second relies on the near zoom for its reach.
        Scenes.FindRunning<MTLeanPinchCamera>()!.Zoom = View.NearestZoom;
        game.Play(1).DragTowards(middle);
        return game.Play(1);
    }

    private static HeadlessGame withVideo(GameSetup setup)
    {
        var game = HeadlessGame.Start(Saves.LevelUpDue, setup).Play(1).Click("LevelUpButton").Play(1);
        // The button is waited for by name, because a click needs it on the screen; the extra
        // second lets it come to rest.
        return game.Until(() => game.IsShown("ButtonRV")).Play(1).Click("ButtonRV");
    }

    private static HeadlessGame withDiagnostics()
    {
        var game = HeadlessGame.Start(crewAt(dam: 0.6f));
        // The overlays are switched on only once the game runs, and the callers then play on so
        // that they have frames to show.
        DiagnosticsScreens.Show();
        FastScreenLog.Log("World", game.Record.CurWorldIndex);
        return game;
    }

    /// <summary>
    /// Gives the size from the first frame on, unlike the --size option of shots, which resizes a
    /// game already played to its moment.
    /// </summary>
    private static GameSetup screenOf(int width, int height) => new() { ScreenSize = new Vector2(width, height) };

    private static SD_Cont crewAt(float dam, float camp = 0) => Saves.InWorld(1)
        .WithStage(0, dam, camp)
        .WithLevel(0, BalanceParameter.Beavers, BusyLevel)
        .WithLevel(0, BalanceParameter.WoodsSt1, BusyLevel)
        .WithLevel(0, BalanceParameter.WoodsSt2, BusyLevel);
}
