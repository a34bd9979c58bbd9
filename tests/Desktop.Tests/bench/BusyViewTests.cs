/*
 * Plays a BusyView at the start zoom and at the farthest: the warm-up and measured frames together
 * must pass, and playing on after them must throw SpoiledMeasurement.
 */
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class BusyViewTests
{
    [Theory]
    [InlineData(View.StartZoom)]
    [InlineData(View.FarthestZoom)]
    public void The_view_stays_busy_for_as_long_as_it_is_measured_and_objects_once_it_is_not(float zoom)
    {
        const int Minute = 60 * 30;
        using var view = new BusyView(zoom, seed: 1);

        view.Play(BusyView.WarmUpFrames + BusyView.MeasuredFrames, step => step());

        Assert.Throws<SpoiledMeasurement>(() => view.Play(Minute, step => step()));
    }
}
