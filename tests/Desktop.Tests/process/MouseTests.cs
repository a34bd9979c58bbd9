using System.Diagnostics;
using MT;
using MT.Game.SD_v2;
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>From the X server's mouse all the way to the save file.</summary>
[SideBySide]
public sealed class MouseTests
{
    private const double Fortune = 1e15;

    /// <summary>Half the side of the square of land that is looked for after a zoom, in pixels.</summary>
    private const int Reach = 30;

    private static readonly Vector2 Ground = new(270, 400);

    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(1);

    [WindowFact]
    public void A_tap_is_counted_and_a_click_on_a_card_buys_it()
    {
        var record = Saves.InWorld(0).WithCurrency(Fortune);
        var card = cardOf(record);
        using var game = new WindowedGame(record).Start();

        game.Until(() => game.Click(Ground).SaveNow().Tuto.TapCounter > 0);
        game.Click(card).Until(() => earningsLevel(game.SaveNow(), stage: 0) > 1);

        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));
        Assert.True(game.Saved.Tuto.TapCounter > 0);
        Assert.Equal(2, earningsLevel(game.Saved, stage: 0));
        Assert.True(game.Saved.General.ValueCur01 < Fortune);
    }

    [WindowFact]
    public void Zoomed_out_two_drags_reach_the_first_stage_from_the_third_and_a_purchase_lands_there()
    {
        var record = Saves.InWorld(1).WithStage(0, 1, 0.3f).WithStage(1, 1, 0.3f).WithStage(2, 0).WithCurrency(Fortune);
        var card = cardOf(record);
        using var game = new WindowedGame(record).Start();

        // At the starting zoom these two would end on the second stage.
        game.TurnWheel(Ground, notches: -8);
        for (var stroke = 0; stroke < 2; stroke++)
        {
            game.SaveNow();
            game.Drag(Ground, Ground + new Vector2(0, 350));
        }

        // The bar takes a moment to follow the view, and until then it sells for the stage before.
        game.Until(() => earningsLevel(game.Click(card).SaveNow(), stage: 0) > 1);

        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));
        Assert.True(earningsLevel(game.Saved, stage: 0) > 1);
    }

    /// <summary>The land that was under the pointer is looked for in a picture of the window after the zoom.</summary>
    [WindowFact]
    public void The_wheel_zooms_about_the_land_under_the_pointer()
    {
        const int Notches = 3;
        var pointer = new Vector2(150, 620);
        using var game = new WindowedGame(Saves.InWorld(1)).Start();
        var before = stillPicture(game, pointer);

        // The pointer stays until the turn has been heard: a wheel that the window hears once it has gone is no
        // longer under it.
        game.TurnWheel(pointer, Notches).Until(() => changeOf(before, game.Capture(), pointer) > 0.3f);
        var after = stillPicture(game, pointer);

        var scale = MathF.Pow(WheelZoom.ZoomPerNotch, Notches);
        Near.Equal(pointer, whereIs(before, pointer, after, scale), tolerance: 3);
        Assert.Equal("", game.Quit().Errors);
    }

    [WindowFact]
    public void After_a_resize_the_picture_fills_the_window_and_clicks_land_where_things_are_drawn()
    {
        var (record, wide) = (Saves.InWorld(1).WithCurrency(Fortune), new Vector2(1000, 600));
        var card = cardOf(record, new GameSetup { ScreenSize = wide });
        using var game = new WindowedGame(record).Start();

        game.Resize((int)wide.X, (int)wide.Y).Until(() => game.Capture()[wide - Vector2.One] != Color.Black);
        game.Until(() => earningsLevel(game.Click(card).SaveNow(), stage: 0) > 1);

        Assert.Equal("", game.Quit().Errors);
    }

    private static Vector2 cardOf(SD_Cont record, GameSetup? setup = null)
    {
        using var rehearsal = HeadlessGame.Start(record, setup).Play(1);
        return HeadlessGame.PointOf(rehearsal.Find("UpgradeEarnings"));
    }

    /// <summary>
    /// The window once the land around a point has stopped moving. The pointer is moved off the window first, so that
    /// it is not in the picture.
    /// </summary>
    /// <remarks>
    /// The view eases into a zoom over many frames, and a busy machine draws so few that two pictures in a row may
    /// show one frame: the land is still only once each picture has been like the one before for a while.
    /// </remarks>
    private static Picture stillPicture(WindowedGame game, Vector2 around)
    {
        var last = game.Do("mousemove 1900 1190").Capture();
        var since = Stopwatch.StartNew();
        game.Until(() =>
        {
            var picture = game.Capture();
            if (changeOf(last, picture, around) >= 0.02f)
                since.Restart();
            last = picture;
            return since.Elapsed > StillFor;
        });
        return last;
    }

    /// <summary>The share of the pixels near a point that differ from one picture to the next.</summary>
    private static float changeOf(Picture from, Picture to, Vector2 around)
    {
        var offsets = square(2 * Reach, step: 2).ToArray();
        return (float)offsets.Count(offset => difference(from[around + offset], to[around + offset]) > 0.1f)
            / offsets.Length;
    }

    /// <summary>
    /// Where the land that was around a point of the first picture is in the second, which shows it that much larger:
    /// the place within 80 pixels of the point where the two agree best. The point must be far enough inside for that.
    /// </summary>
    private static Vector2 whereIs(Picture before, Vector2 point, Picture after, float scale)
    {
        var offsets = square(Reach, step: 2).ToArray();
        return square(80, step: 1).Select(shift => point + shift)
            .MinBy(place => offsets.Sum(offset => difference(after[place + offset * scale], before[point + offset])));
    }

    private static IEnumerable<Vector2> square(int reach, int step)
    {
        for (var y = -reach; y <= reach; y += step)
        {
            for (var x = -reach; x <= reach; x += step)
                yield return new Vector2(x, y);
        }
    }

    private static float difference(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    private static int earningsLevel(SD_Cont record, int stage) =>
        record.CurWorldData.StageCollection.GetStageData(stage).GetLevel(BalanceParameter.Earnings);
}
