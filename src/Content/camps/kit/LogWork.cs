/*
 * Builds walls, gables and piles from round logs. LogWalls goes up course by course and hands each
 * full log to layAround, which cuts it at the openings and lays what is left. Gables and piles lay
 * their logs whole, from the bottom up.
 */
using MT.Game;

namespace Riverlodge.Content;

/// <summary>Logs laid on one another.</summary>
internal static class LogWork
{
    public const float Diameter = 0.25f;

    private const float Overshoot = 0.26f;

    /// <summary>Walls that cross at the corners and leave out the openings.</summary>
    public static void LogWalls(
        this CampBuilder camp, Outline foot, int courses, BuildMatSetId set, params Bounds[] openings)
    {
        for (var course = 0; course < courses; course++)
        {
            foreach (var (index, side) in foot.Sides.Index())
            {
                // Each wall lies half a log above its neighbours, as notched logs do.
                var log = side.Extended(Overshoot).Raised((course + 0.5f + index % 2 * 0.5f) * Diameter);
                layAround(camp, log, set, openings);
            }
        }
    }

    public static void LogGables(this CampBuilder camp, Outline top, float ridgeY, BuildMatSetId set)
    {
        foreach (var foot in top.Ends)
        {
            // Stops while a whole diameter is still free below the ridge, which also keeps the
            // log's length above zero.
            for (var y = Diameter / 2; top.Y + y + Diameter < ridgeY; y += Diameter)
            {
                // Each end is drawn in along the slope, measured a third of a diameter above the
                // log's middle to keep it under the roof. With a foot of 3 and a rise of 1.5, the
                // first log loses 0.21 at each end.
                var log = foot.Raised(y).Extended(-foot.Length / 2 * (y + Diameter / 3) / (ridgeY - top.Y));
                camp.Log(log.From, log.To, Diameter, set);
            }
        }
    }

    /// <summary>A pyramid of firewood with its cut ends to the front.</summary>
    public static void LogPile(this CampBuilder camp, int rows, BuildMatSetId set)
    {
        const float diameter = 0.19f, halfLength = 0.22f;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                // In diameters: logs lie 1.15 apart, and each row is centred, so it sits over the
                // gaps of the row below and rises only 0.9.
                var middle = new Vector3((i - (rows - row - 1) / 2f) * 1.15f, row * 0.9f + 0.5f, 0) * diameter;
                camp.Log(middle with { Z = -halfLength }, middle with { Z = halfLength }, diameter, set);
            }
        }
    }

    private static void layAround(CampBuilder camp, Edge log, BuildMatSetId set, Bounds[] openings)
    {
        var ray = new Ray(log.From, log.Direction);
        var start = log.From;
        // Nearest first, because each cut starts where the last opening ended. An opening from 1.5
        // to 2.5 along a log of 4 leaves 0 to 1.5 and 2.5 to 4.
        foreach (var opening in openings.OrderBy(opening => Vector3.Distance(opening.Center, log.From)))
        {
            if (!opening.Intersects(ray, out var enter, out var exit))
                continue;

            camp.Log(start, ray.Origin + ray.Direction * enter, Diameter, set);
            start = ray.Origin + ray.Direction * exit;
        }

        camp.Log(start, log.To, Diameter, set);
    }
}
