/*
 * Holds the fixed table of seven looks and picks one for a world by its index, starting over when
 * the worlds outnumber the looks. An entry is plain data: LookMaterials turns its land, water and
 * plant colours into materials, and WorldLighting takes over its light where it has one, which
 * here is Dusk alone. The flora is a coarser choice than the look: Summer, Autumn, Blossom and
 * Dusk share Woodland, so within one StageLand they get the same scenery meshes and differ only in
 * colour.
 */
using static Riverlodge.Content.Swatch;

namespace Riverlodge.Content;

/// <summary>The worlds wear these in turn.</summary>
internal static class Looks
{
    /// <summary>
    /// The position in this list is what ties a look to a world, so inserting, removing or moving
    /// an entry changes the look of the worlds after it, while appending one changes where the
    /// cycle starts over. The entries are built once and handed out as they are: their dictionaries
    /// and arrays can be written to, and a change to one would show in every world that wears it.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("Summer", Flora.Woodland)
        {
            // Each look must give a colour for all eleven swatches. The compiler only checks that
            // Land is set, and a swatch left out shows up as a missing key when LookMaterials
            // builds its palette. The order of the lines here is free, because the palette follows
            // the enum. A swatch written twice raises no error: the later colour wins.
            Land = new()
            {
                [Grass] = 0x8CCB5E,
                [DarkGrass] = 0x7DBF54,
                [Meadow] = 0x9DD467,
                [Bank] = 0xE6CF96,
                [Earth] = 0xDBA866,
                [Trail] = 0xD3C083,
                [Rock] = 0x9AA3AD,
                [Crown] = 0x3F9E57,
                [OtherCrown] = 0x2F8560,
                [Trunk] = 0x7A5133,
                [Cap] = 0xF4F8FB,
            },
            Water = (0xF2FBFF, 0x4DBDE3, 0x2E96C9),
            Plants = (0x6DB24C, 0xFFF6E3),
            Trees = [(TreeKind.Oak, 0x49B23C, 0x8A5A36), (TreeKind.Pine, 0x3FAE5A, 0x8A5A36)],
        },
        new("Autumn", Flora.Woodland)
        {
            Land = new()
            {
                [Grass] = 0xBCCB5E,
                [DarkGrass] = 0xAFBF56,
                [Meadow] = 0xCAD56C,
                [Bank] = 0xE8CC94,
                [Earth] = 0xD19A5C,
                [Trail] = 0xDDBE84,
                [Rock] = 0xA39C9A,
                [Crown] = 0xC9772F,
                [OtherCrown] = 0x4F7F4F,
                [Trunk] = 0x6E4630,
                [Cap] = 0xF8F4EC,
            },
            Water = (0xF2FBFF, 0x52B4D2, 0x3388B5),
            Plants = (0x8C9A40, 0xE2523A),
            Trees = [(TreeKind.Oak, 0xE2464E, 0x7D4F30), (TreeKind.Birch, 0xFFB82E, 0xF1EBDD)],
        },
        new("Snow", Flora.Snowy)
        {
            Land = new()
            {
                [Grass] = 0xEAF2F8,
                [DarkGrass] = 0xDCE8F3,
                [Meadow] = 0xE2EDF6,
                [Bank] = 0xBCCBDB,
                [Earth] = 0xA6B4C9,
                [Trail] = 0xDCD0C2,
                [Rock] = 0x8794A8,
                [Crown] = 0x35786B,
                [OtherCrown] = 0x2D6670,
                [Trunk] = 0x654836,
                [Cap] = 0xFAFDFF,
            },
            Water = (0xFFFFFF, 0x6CC6E6, 0x3C8FC4),
            Plants = (0xA9BDB4, 0xE0473F),
            Trees = [(TreeKind.SnowPine, 0x3FA376, 0x8A5A36), (TreeKind.Poplar, 0x7CC4B4, 0x8A5A36)],
        },
        new("Blossom", Flora.Woodland)
        {
            Land = new()
            {
                [Grass] = 0x9EDB86,
                [DarkGrass] = 0x8ED07C,
                [Meadow] = 0xB1E492,
                [Bank] = 0xF3DFB8,
                [Earth] = 0xE3B787,
                [Trail] = 0xEAD5AE,
                [Rock] = 0xB0A8BC,
                [Crown] = 0xE588B0,
                [OtherCrown] = 0x4FA57C,
                [Trunk] = 0x6F4A3E,
                [Cap] = 0xFFF6FA,
            },
            Water = (0xF6FEFF, 0x62D0E0, 0x3AA6CC),
            Plants = (0x6FBC6C, 0xFF9EC6),
            Trees = [(TreeKind.Blossom, 0xFFB3D1, 0x7D5040), (TreeKind.Birch, 0x8FD94F, 0xF1EBDD)],
        },
        new("Canyon", Flora.Desert)
        {
            Land = new()
            {
                [Grass] = 0xEDBE7C,
                [DarkGrass] = 0xE4AF6E,
                [Meadow] = 0xBFC86C,
                [Bank] = 0xF6DCA8,
                [Earth] = 0xE09A5E,
                [Trail] = 0xF7D8A0,
                [Rock] = 0xCC7049,
                [Crown] = 0x5B9160,
                [OtherCrown] = 0x8E9E5A,
                [Trunk] = 0x7A5133,
                [Cap] = 0xE9A56C,
            },
            Water = (0xF2FFFC, 0x45CBCB, 0x239FB4),
            Plants = (0xA9A24F, 0xF0567E),
            Trees = [(TreeKind.Cactus, 0x4FB562, 0x4A9E58), (TreeKind.Poplar, 0x8DBE3F, 0x8A5A36)],
        },
        new("Dusk", Flora.Woodland)
        {
            Land = new()
            {
                [Grass] = 0x82C48E,
                [DarkGrass] = 0x74B787,
                [Meadow] = 0x93D096,
                [Bank] = 0xE0CDB0,
                [Earth] = 0xC29A88,
                [Trail] = 0xD2C4A6,
                [Rock] = 0x9692B6,
                [Crown] = 0x6A5BA8,
                [OtherCrown] = 0x35687F,
                [Trunk] = 0x54403E,
                [Cap] = 0xF1DDF0,
            },
            Water = (0xFFE6F0, 0x84B8F2, 0x5E8CDE),
            Plants = (0x4C8C78, 0xFFE98A),
            Trees = [(TreeKind.Oak, 0xB484E0, 0x8A5A36), (TreeKind.Pine, 0x45BFA8, 0x8A5A36)],
            Light = (new Color(0.6f, 0.39f, 0.2f), new Color(0.58f, 0.6f, 0.8f)),
        },
        new("Lagoon", Flora.Tropical)
        {
            Land = new()
            {
                [Grass] = 0x62C765,
                [DarkGrass] = 0x54BA5F,
                [Meadow] = 0xF3E2A9,
                [Bank] = 0xFAEDC2,
                [Earth] = 0xE6C288,
                [Trail] = 0xEBD99F,
                [Rock] = 0x77808A,
                [Crown] = 0x23975A,
                [OtherCrown] = 0x1B8262,
                [Trunk] = 0x9A7448,
                [Cap] = 0x62C765,
            },
            Water = (0xFFFFFF, 0x48DCD6, 0x1FAED0),
            Plants = (0x35A352, 0xFF6B57),
            Trees = [(TreeKind.Palm, 0x7BD23F, 0xB0824E), (TreeKind.Blossom, 0xFF7A59, 0x8A5A36)],
        },
    ];

    /// <summary>
    /// The remainder makes the looks repeat: with seven of them, world 5 gets Dusk, world 6 Lagoon,
    /// world 7 Summer again and world 12 Dusk. The index counts from zero and must not be negative,
    /// as the remainder keeps the sign and -1 would fall outside the list.
    /// </summary>
    public static Look Of(int worldIndex) => All[worldIndex % All.Count];
}
