/*
 * Feeds a running game random input and window events. Act draws one prank by weight, counts it,
 * plays it and steps a frame so that what it queued is heard; some pranks step frames of their own
 * in between. Fingers put down by fumble stay in _fingers from one call to the next, until a later
 * fumble or LetGo lifts them. The draws come from the one Random passed in, so adding or
 * reordering a draw changes what a seed leads to.
 */
using BrevloGames.UI;

namespace Riverlodge.Playtest;

/// <summary>Does to a game whatever hands, a mouse and a window manager can, with no aim.</summary>
internal sealed class Monkey(HeadlessGame game, Random dice, Findings findings)
{
    private const int MostFingers = 5;

    /// <summary>A drag that began in the window goes on outside it.</summary>
    private const float Overshoot = 0.3f;

    private static readonly Vector2[] OddSizes =
        [new(1, 1), new(160, 160), new(160, 8192), new(8192, 160), new(3840, 2160), new(8192, 8192)];

    /// <summary>The fingers that are down, which stay down from one prank to the next.</summary>
    private readonly Dictionary<long, Vector2> _fingers = [];

    private InputQueue Input => game.Runtime.Input;

    /// <summary>
    /// The bounds are cumulative: a draw of 0 to 14 taps and 15 to 34 presses buttons, so those
    /// have 15 and 20 chances in 100.
    /// </summary>
    public void Act()
    {
        (string Name, Action Play) prank = dice.Next(100) switch
        {
            < 15 => ("taps", () => game.Tap(anywhere())),
            < 35 => ("button_presses", pressAnyButton),
            < 47 => ("drags", () => game.Drag(anywhere(), anywhere(Overshoot), dice.Next(1, 8))),
            < 57 => ("pinches", pinch),
            < 77 => ("fumbles", fumble),
            < 87 => ("wheel_turns", turnWheel),
            < 90 => ("keys", () => Input.Press(dice.OneOf(Enum.GetValues<Key>()))),
            < 95 => ("resizes", resize),
            < 98 => ("time_scales", () => Time.Scale = dice.OneOf(0.5f, 1, 3, dice.Between(0.5f, 3))),
            < 99 => ("ad_outages", spoilAds),
            _ => ("focus_losses", loseFocus),
        };
        findings.Tally(prank.Name);
        prank.Play();
        game.Step();
    }

    /// <summary>Lifts every finger, and leaves a window that a player could make sense of.</summary>
    public void LetGo()
    {
        foreach (var (finger, point) in _fingers)
            Input.Touch(new TouchEvent(finger, dice.OneOf(TouchPhase.Ended, TouchPhase.Cancelled), point));
        _fingers.Clear();
        game.Runtime.ScreenSize = usualSize();
        game.Step();
    }

    /// <summary>
    /// With an overshoot of 0.3 each coordinate lies between -0.3 and 1.3 times the window's size.
    /// </summary>
    private Vector2 anywhere(float overshoot = 0) =>
        Screen.Size * new Vector2(dice.Between(-overshoot, 1 + overshoot), dice.Between(-overshoot, 1 + overshoot));

    private Vector2 usualSize() => new(dice.Next(320, 2000), dice.Next(480, 1400));

    // With several fingers at once, so that two buttons, or one twice, are clicked within a frame.
    private void pressAnyButton()
    {
        if (Scenes.Running<MTCustomButton>().ToArray() is not [_, ..] buttons)
            return;

        // GetItems draws with replacement, so one button can come up twice among the one to three
        // points.
        var points = dice.GetItems(buttons, dice.Next(1, 4)).Select(b => HeadlessGame.PointOf(b.Owner)).ToArray();
        touchAll(TouchPhase.Began, points);
        touchAll(TouchPhase.Ended, points);
    }

    private void pinch()
    {
        Vector2[] points = [anywhere(), anywhere()];
        touchAll(TouchPhase.Began, points);
        for (var moves = dice.Next(1, 6); moves > 0; moves--)
        {
            // A factor of 1 puts the first finger exactly on the second, which leaves a gap of
            // zero.
            points[0] = Vector2.Lerp(points[0], points[1], dice.OneOf(1, dice.Between(-1, 1)));
            touchAll(TouchPhase.Moved, points);
        }

        touchAll(TouchPhase.Ended, points);
    }

    /// <summary>
    /// Numbers its fingers from -1 down, clear of the 2 to 6 that fumble uses, and steps only once
    /// all points are queued, so that they share a frame.
    /// </summary>
    private void touchAll(TouchPhase phase, Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
            Input.Touch(new TouchEvent(-1 - i, phase, points[i]));
        game.Step();
    }

    private void fumble()
    {
        for (var touches = dice.Next(1, 6); touches > 0; touches--)
        {
            var finger = 2 + dice.Next(MostFingers);
            // Removing tells whether the finger was down. One that was moves on half the time, and
            // is put back below with its new point; one that was not can only begin.
            var phase = _fingers.Remove(finger)
                ? dice.OneOf(TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Cancelled)
                : TouchPhase.Began;
            var point = anywhere(phase == TouchPhase.Began ? 0 : Overshoot);
            Input.Touch(new TouchEvent(finger, phase, point));
            if (phase is TouchPhase.Began or TouchPhase.Moved)
                _fingers[finger] = point;
        }
    }

    private void turnWheel()
    {
        Input.MousePosition = dice.OneOf<Vector2?>(null, anywhere(), anywhere());
        Input.TurnWheel(dice.Between(-1, 1) * dice.OneOf(1, 5, 1000));
    }

    private void resize() =>
        (game.Runtime.ScreenSize, game.Runtime.ScreenDensity) =
        (dice.OneOf(usualSize(), dice.OneOf(OddSizes)), dice.OneOf(1, 1.5f, 2));

    private void spoilAds() => (game.Ads.FailsLoads, game.Ads.FailsShows) = (dice.Next(4) == 0, dice.Next(4) == 0);

    private void loseFocus()
    {
        // The game runs one frame while paused before focus returns.
        game.Runtime.NotifyPause(true);
        game.Step().Runtime.NotifyPause(false);
    }
}
