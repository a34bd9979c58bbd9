/*
 * Turns outlines and edges into frames, railings, ladders and wheels. The larger shapes are made
 * up of Pole, Girder, Rim and Cross, and all timber and logs end in the builder's Timber and Log,
 * in the space of the builder that is passed in. Nothing here calls Then, so whatever one call
 * lays belongs to the step that is current; a caller who wants legs to stand before braces must
 * call Then in between.
 */
using MT.Game;

namespace Riverlodge.Content;

/// <summary>Open carpentry. Rough work is done in logs, painted work in square timber.</summary>
internal static class Carpentry
{
    private const float Slat = 0.07f;

    /// <summary>Logs from each corner to its match above, each in so many lengths.</summary>
    public static void Legs(
        this CampBuilder camp, Outline feet, Outline heads, int lengths, float diameter, BuildMatSetId set)
    {
        // Zip pairs corners by index and stops at the shorter ring, so both outlines need the same
        // number of corners in the same order.
        foreach (var (foot, head) in feet.Corners.Zip(heads.Corners))
            camp.Pole(foot, head, lengths, diameter, set);
    }

    public static void Pole(
        this CampBuilder camp, Vector3 foot, Vector3 head, int lengths, float diameter, BuildMatSetId set)
    {
        foreach (var length in new Edge(foot, head).Split(lengths))
            camp.Log(length.From, length.To, diameter, set);
    }

    public static void Posts(
        this CampBuilder camp, Outline feet, float top, float thickness, Livery livery, int lengths = 1)
    {
        foreach (var foot in feet.Corners)
            camp.Girder(foot, foot.WithY(top), lengths, thickness, livery);
    }

    public static void Girder(
        this CampBuilder camp, Vector3 from, Vector3 to, int lengths, float thickness, Livery livery)
    {
        // The length's index is passed as the row, so Bands change along the girder while Stripes,
        // which read the column, leave it in one set.
        foreach (var (index, length) in new Edge(from, to).Split(lengths).Index())
            camp.Timber(length.From, length.To, thickness, livery.At(index, 0));
    }

    /// <summary>A timber along every side.</summary>
    public static void Rim(this CampBuilder camp, Outline outline, float thickness, Livery livery)
    {
        foreach (var (index, side) in outline.Sides.Index())
        {
            // A quarter of the thickness more at each end makes neighbours overlap at the corner:
            // a 0.12 timber gains 0.03 there.
            var timber = side.Extended(thickness / 4);
            // Here the side is the column, so Stripes change from side to side and Bands do not.
            camp.Timber(timber.From, timber.To, thickness, livery.At(0, index));
        }
    }

    /// <summary>On every side and level, a cross with a bar over it.</summary>
    public static void Braces(this CampBuilder camp, Outline feet, Outline heads, int levels, BuildMatSetId set)
    {
        // The counter is a float so that the shares below are not cut to whole numbers: two levels
        // give 0 to 0.5 and 0.5 to 1.
        for (var level = 0f; level < levels; level++)
        {
            var (lower, upper) = (feet.Towards(heads, level / levels), feet.Towards(heads, (level + 1) / levels));
            foreach (var (foot, head) in lower.Sides.Zip(upper.Sides))
                camp.Cross(foot, head, set);
            camp.Rim(upper, 0.12f, set);
        }
    }

    public static void Cross(this CampBuilder camp, Edge foot, Edge head, BuildMatSetId set)
    {
        // One is a little thinner, so that their faces do not flicker where they meet.
        camp.Timber(foot.From, head.To, 0.09f, set);
        camp.Timber(foot.To, head.From, 0.08f, set);
    }

    /// <param name="gate">A side to leave open.</param>
    public static void Railing(
        this CampBuilder camp, Outline foot, int postsPerSide, BuildMatSetId set, float height = 0.4f, int gate = -1)
    {
        foreach (var (index, side) in foot.Sides.Index())
        {
            // Sides count from 0, so the default gate of -1 matches none and the railing closes
            // all round.
            if (index != gate)
                camp.Railing(side, postsPerSide, set, height);
        }
    }

    public static void Railing(this CampBuilder camp, Edge foot, int posts, BuildMatSetId set, float height = 0.4f)
    {
        // Posts stand in the middle of their bays, not at the ends: two posts on a side 2 long
        // come at 0.5 and 1.5. Sides that meet thus never put two posts on one corner.
        foreach (var bay in foot.Split(posts))
            camp.Timber(bay.At(0.5f), bay.Raised(height).At(0.5f), Slat, set);
        var rail = foot.Raised(height);
        camp.Timber(rail.From, rail.To, Slat + 0.02f, set);
    }

    public static void Ladder(this CampBuilder camp, Vector3 foot, Vector3 head, int rungs, BuildMatSetId set)
    {
        // The rails stand 0.4 apart along x whatever way the ladder leans, so turn the builder's
        // space to make it face elsewhere.
        var half = Vector3.UnitX * 0.2f;
        camp.Girder(foot - half, head - half, 2, Slat, set);
        camp.Girder(foot + half, head + half, 2, Slat, set);
        foreach (var step in new Edge(foot, head).Split(rungs))
            camp.Timber(step.At(0.5f) - half, step.At(0.5f) + half, Slat - 0.01f, set);
    }

    /// <summary>A ring of timbers about the z axis.</summary>
    public static void Hoop(this CampBuilder camp, int sides, float radius, float thickness, Livery livery) =>
        camp.At(Vector3.Zero, Rotations.Euler(90, 0, 0)).Rim(Outline.Round(sides, radius), thickness, livery);

    /// <summary>From the origin to the corners of a like <see cref="Hoop"/>.</summary>
    public static void Spokes(this CampBuilder camp, int count, float radius, float thickness, BuildMatSetId set)
    {
        foreach (var end in HoopCorners(count, radius))
            camp.Timber(Vector3.Zero, end, thickness, set);
    }

    /// <summary>
    /// Maps (x, 0, z) to (x, -z, 0), the same quarter turn about x that Hoop gives its space.
    /// Change one and the other must follow, or the spokes miss the corners of the ring.
    /// </summary>
    public static IEnumerable<Vector3> HoopCorners(int sides, float radius) =>
        Outline.Round(sides, radius).Corners.Select(corner => new Vector3(corner.X, -corner.Z, 0));
}
