/*
 * Checks how beavers are given places to wait and to swim. The wait tests book places in a small
 * zone of three main places and one spare, then compare rounded x values. The swimming test
 * reserves places on a closed spline, lets time play and compares positions along the loop, and
 * both kinds of place report misuse as logged errors.
 */
using MT.Game;

namespace Riverlodge.Tests;

public sealed class PlaceBookingTests : Workbench
{
    [Fact]
    public void Wait_places_are_handed_out_in_order_with_the_spare_ones_last()
    {
        var zone = waitZone(jitter: 0);
        var beavers = Enumerable.Range(0, 5).Select(_ => Beaver()).ToList();

        // Four places serve five beavers, so the last booking logs an error and still returns a
        // position, here at x = 0.
        Assert.Equal([-1, 0, 1, 10, 0], beavers.Select(beaver => MathF.Round(zone.BookNextWaitPos(beaver).X)));
        Assert.Equal(["ERROR #d8kkksofff"], Errors);

        // The spare place is released first, yet the main one at x = 1 is handed out first again:
        // the order follows the places, not their release.
        zone.UnbookWaitPos(beavers[3]);
        zone.UnbookWaitPos(beavers[2]);
        Assert.Equal([1, 10], beavers.Take(2).Select(_ => MathF.Round(zone.BookNextWaitPos(Beaver()).X)));
    }

    [Fact]
    public void The_nearest_main_place_is_preferred_to_a_nearer_spare_one()
    {
        var zone = waitZone(jitter: 0.2f);

        var places = Enumerable.Range(0, 4).Select(_ => zone.BookNearestWaitPos(Beaver(new(10, 7, 0)))).ToList();

        Assert.Equal([1, 0, -1, 10], places.Select(place => MathF.Round(place.X)));
        // The lower bound proves that the jitter really moved each place off its cell.
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, Vector3.Round(place)), 1e-4f, 0.2f));
    }

    [Fact]
    public void Swimmers_are_spaced_round_the_loop_in_lanes_that_run_opposite_ways()
    {
        var loop = At(default).Add(new Spline { Points = [new(5, 0, 0), new(0, 0, 5), new(-5, 0, 0), new(0, 0, -5)] });
        var water = At(default).Add(new WaterBeaverFunControl { _spline = loop });
        var swimmers = Enumerable.Range(0, 10).Select(_ => Beaver()).ToList();
        water.Init(10);
        swimmers.ForEach(water.ReservePlace);

        Play(6);

        // Counted from places a tenth of the loop apart, 0 and 0.6, the readings 0.7 and 0.9 are
        // equal shifts in opposite directions, because the loop closes at 1.
        Near.Equal(loop.PositionAt(0.7f), water.CalcNextPos(swimmers[0]));
        Near.Equal(loop.PositionAt(0.9f) + loop.RightAt(0.9f) * 0.3f, water.CalcNextPos(swimmers[6]));

        // Three misuses follow: reserving twice, reserving when full, and asking for a place never
        // reserved, which yields the position of the first swimmer.
        water.ReservePlace(swimmers[0]);
        water.ReservePlace(Beaver());
        Assert.Equal(water.CalcNextPos(swimmers[0]), water.CalcNextPos(Beaver()));
        Assert.Equal(
            ["ERROR #D9kdkljsfdkjloijsfdljk", "ERROR #Ddddddd9kdkljsfdfffkjloijsfdljk", "ERROR#d989ddf"], Errors);
    }

    /// <summary>Main places at x = -1, 0 and 1, and a spare one at x = 10.</summary>
    private static WaitZone waitZone(float jitter)
    {
        var zone = new WaitZone { _waitAreas = [Area(default, 3, 1)], _spareWaitAreas = [Area(new(10, 0, 0), 1, 1)] };
        zone.Init(jitter);
        return zone;
    }
}
