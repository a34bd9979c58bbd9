/*
 * Holds the hand-placed layouts of three stages, each a valley made from a row of bends, with the
 * plots and spots where things stand beside the water. Static initializers build them once, and
 * readers share the same objects. StageTemplate later turns one layout into scene objects.
 */
namespace Riverlodge.Content;

internal static class StageLayouts
{
    private const float SectionStep = 0.8f;

    /// <summary>A long meadow beside a slim stream.</summary>
    public static StageLayout Brook { get; } = new("Brook", valley(
        new(2.2f, -1.9f, 1.3f, 1.4f), new(4.4f, -3, 1.6f), new(5.4f, -2.7f, 1.4f, 0.5f), new(7, -2, 0.85f, 2.7f),
        new(9.5f, -1.85f, 0.75f, 3.7f), new(13, -2.25f, 0.8f, 3.4f), new(16, -1.9f, 0.95f, 3.2f),
        new(18, -0.5f, 1.6f, 0.6f)))
    {
        // This equals the first number of the second bend above, which puts the dam at that bend.
        // StageTemplate looks up the bend by this value to size the wall of held water, so move
        // both together.
        DamUp = 4.4f,
        DamWood = new Plot((-6.1f, 12.2f), (-4, 15.2f), 3, 4),
        DamWaits = [new Plot((-6.3f, 8.2f), (-3.5f, 11), 3, 3), new Plot((-6.75f, 12.4f), (-6.75f, 15.2f), 1, 3)],
        DamLoading = ((-5.1f, 6.7f), (-3.4f, 7.5f)),
        Swim = ((-3.7f, 11.4f), 2.4f, 4.2f),
        Camp = (3.4f, 13.3f),
        CampWood = new Plot((1.95f, 1.1f), (4.05f, 5.9f), 3, 6),
        CampWait = new Plot((0.45f, 7), (4.05f, 10.6f), 4, 4),
    };

    /// <summary>The river swings wide past a sandbar before it reaches a dam that stands far up the valley.</summary>
    public static StageLayout Oxbow { get; } = new("Oxbow", valley(
        new(1.8f, -1.7f, 1.2f, 0.8f), new(3.9f, -4, 1.2f, 0.3f, 1.5f), new(6.4f, -3.1f, 1.6f),
        new(7.4f, -2.7f, 1.35f, 0.7f), new(9, -2, 0.85f, 3), new(12, -2.1f, 0.75f, 3.7f), new(15, -2, 0.8f, 3.7f),
        new(17, -1.5f, 1, 3.6f), new(18.6f, -0.3f, 1.5f, 0.4f)))
    {
        // The dam stands at the third bend here, so this repeats its 6.4.
        DamUp = 6.4f,
        DamWood = new Plot((-6.1f, 13.6f), (-4, 16.6f), 3, 4),
        DamWaits =
        [
            new Plot((-6.3f, 9.9f), (-3.5f, 12.7f), 3, 3), new Plot((-6.8f, 14.1f), (-6.8f, 15.5f), 1, 2),
            new Plot((-6.1f, 17.1f), (-6.1f, 17.1f), 1, 1),
        ],
        DamLoading = ((-5.3f, 8.7f), (-3.5f, 9.3f)),
        Swim = ((-3.8f, 12.8f), 2.4f, 3.7f),
        Camp = (3.4f, 13.7f),
        CampWood = new Plot((1.95f, 1.2f), (4.05f, 6), 3, 6),
        CampWait = new Plot((0.45f, 7.2f), (4.05f, 10.8f), 4, 4),
    };

    /// <summary>A low dam, and a broad pool under the waterfall.</summary>
    public static StageLayout Basin { get; } = new("Basin", valley(
        new(1.5f, -1.4f, 1.3f, 1.5f), new(3.2f, -2.6f, 1.6f), new(4.2f, -2.5f, 1.35f, 0.8f), new(5.8f, -1.9f, 0.85f, 3),
        new(8.5f, -1.85f, 0.75f, 3.8f), new(12, -2.15f, 0.8f, 3.6f), new(14, -2.5f, 1.15f, 2.7f),
        new(15.4f, -3, 2.2f, 1), new(17, -2.5f, 2.6f, 0.4f), new(18.4f, -0.9f, 2)))
    {
        // This repeats the 3.2 of the second bend.
        DamUp = 3.2f,
        DamWood = new Plot((-6.1f, 10.6f), (-4, 13.6f), 3, 4),
        DamWaits = [new Plot((-6.3f, 6.8f), (-3.5f, 9.6f), 3, 3), new Plot((-6.75f, 11), (-6.75f, 13.8f), 1, 3)],
        DamLoading = ((-5.1f, 5.5f), (-3.3f, 6.1f)),
        Swim = ((-3.6f, 11.2f), 2.3f, 5),
        Camp = (3.45f, 12.9f),
        CampWood = new Plot((2, 1), (4.1f, 5.8f), 3, 6),
        CampWait = new Plot((0.55f, 6.8f), (4.15f, 10.4f), 4, 4),
    };

    /// <summary>
    /// Static initializers run in the order they are written, so this list must stay below the
    /// three layouts. Above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<StageLayout> All { get; } = [Brook, Oxbow, Basin];

    /// <summary>
    /// Adds the seams at 0 and View.StageLength, so a layout lists only the bends between them:
    /// Brook's eight become ten.
    /// </summary>
    private static Valley valley(params Bend[] bends) =>
        new(SectionStep, [Bend.Seam(0), .. bends, Bend.Seam(View.StageLength)]);
}
