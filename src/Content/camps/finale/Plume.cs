/*
 * Describes the particles that drift, rise or fall from a finished camp, each kind as a mesh, a
 * material and a style. The presets are built once, in the order in which they are written. Meshes
 * and curves therefore stand above the presets that read them, and Smoke above GunSmoke, which
 * copies it and changes part of its style. A field moved below its reader would still be unset
 * when read.
 */
using static MT.Game.BuildMatSetId;

namespace Riverlodge.Content;

/// <summary>Something that a finished camp gives off for ever after.</summary>
internal sealed record Plume(Mesh Mesh, Material Material, ParticleStyle Style)
{
    private static readonly Mesh Puff = MeshBuilder.Model("Puff", mesh => mesh.Ball(Color.White, Vector3.Zero, 0.5f));
    /// <summary>
    /// Pairs of share of life and share of size: a puff of size 0.5 starts at 0.15, is full at 60%
    /// of its life and shrinks to nothing, so it does not vanish at a stroke.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.3f), (0.6f, 1), (1, 0));
    private static readonly Curve Hold = new((0, 0), (0.12f, 1), (0.8f, 1), (1, 0));

    private static readonly Mesh Note = MeshBuilder.Model("Note", mesh =>
    {
        mesh.Ball(Color.White, Vector3.Zero, 0.26f);
        mesh.Box(Color.White, new(0.19f, 0.45f, 0), new(0.13f, 0.9f, 0.1f));
        mesh.Box(Color.White, new(0.38f, 0.8f, 0), new(0.4f, 0.22f, 0.1f));
    });

    public static Plume Smoke { get; } = new(Puff, Modelling.Painted, new ParticleStyle
    {
        Rate = 2.2f,
        Velocity = new(0.16f, 0.62f, -0.1f),
        Scatter = new(0.07f),
        Spin = new(40),
        Lifetime = (2.4f, 3),
        Size = (0.42f, 0.62f),
        SizeOverLife = Swell,
    });

    /// <summary>Fired towards -z.</summary>
    public static Plume GunSmoke { get; } = Smoke with
    {
        Style = Smoke.Style with { Rate = 0.4f, Velocity = new(0, 0.3f, -1.8f), Drag = 2, Lifetime = (1, 1.4f) },
    };

    /// <summary>
    /// Spin is about z alone, which keeps the flat note from turning edge on.
    /// </summary>
    public static Plume Music { get; } = new(Note, Finales.Glow, new ParticleStyle
    {
        Rate = 0.9f,
        Burst = 1,
        Velocity = new(0, 0.75f, 0),
        Scatter = new(0.25f, 0.1f, 0),
        Spin = new(0, 0, 10),
        Lifetime = (2.6f, 3.2f),
        Size = (0.42f, 0.52f),
        SizeOverLife = Hold,
        Colors = [Yellow_A.Tint(), Purple_B.Tint(), White.Tint()],
    });

    /// <summary>Falls about two units.</summary>
    public static Plume Pour { get; } = new(Puff, Finales.Glow, new ParticleStyle
    {
        Rate = 26,
        Velocity = new(0, -0.8f, 0),
        Scatter = new(0.09f),
        Gravity = new(0, -5, 0),
        Lifetime = (0.75f, 0.8f),
        Size = (0.17f, 0.27f),
        Colors = [Colors.Water, Blue_B.Tint(), White.Tint()],
    });

    public static Plume SkyLanterns { get; } = new(Puff, Finales.Glow, new ParticleStyle
    {
        Rate = 1.6f,
        Area = new(4, 1, 4),
        Velocity = new(0, 0.7f, 0),
        Scatter = new(0.08f, 0.15f, 0.08f),
        Lifetime = (5, 6.5f),
        Size = (0.24f, 0.32f),
        SizeOverLife = Hold,
        Colors = [Yellow_A.Tint(), Yellow_B.Tint(), Color.Hex(0xFFE9A0)],
    });

    /// <summary>
    /// Leaving scatter aside, a spark climbs for 2.8 / 3.4 = 0.82 seconds to about 1.15 units, so
    /// even the shortest life of 1 second shows it falling again.
    /// </summary>
    public static Plume Sparks { get; } = new(Puff, Finales.Glow, new ParticleStyle
    {
        Rate = 18,
        Burst = 16,
        Velocity = new(0, 2.8f, 0),
        Scatter = new(0.8f, 0.5f, 0.8f),
        Gravity = new(0, -3.4f, 0),
        Lifetime = (1, 1.4f),
        Size = (0.1f, 0.16f),
        Colors = [Yellow_A.Tint(), Purple_B.Tint(), White.Tint(), Blue_B.Tint()],
    });
}
