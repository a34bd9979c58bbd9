/*
 * Turns the colours of a look into materials: palettes for land and water, single colours for
 * plants, foam and deep water, and a painted texture for falls. The constructor makes them all at
 * once, with grey twins of land, water and falls for locked stages. Paint names a land colour by
 * its swatch number, so both land palettes must keep the order of the enum.
 */
namespace Riverlodge.Content;

/// <summary>The materials of one look, made once and shared by all its land.</summary>
internal sealed class LookMaterials
{
    public LookMaterials(Look look)
    {
        // GetValues sorts by value, so entry n is the swatch numbered n. A look that lacks a
        // swatch throws here.
        Color[] palette = [.. Enum.GetValues<Swatch>().Select(swatch => Color.Hex(look.Land[swatch]))];
        Color[] water = [Color.Hex(look.Water.Foam), Color.Hex(look.Water.Shallow), Color.Hex(look.Water.Deep)];

        Land = new Material(Color.White) { Palette = palette };
        GrayLand = new Material(Color.White) { Palette = Array.ConvertAll(palette, gray) };
        Tufts = new Material(Color.Hex(look.Plants.Tufts));
        Flowers = new Material(Color.Hex(look.Plants.Flowers));
        Water = new Material(Shading.Water, Color.White) { Palette = water };
        GrayWater = new Material(Shading.Water, Color.White) { Palette = Array.ConvertAll(water, gray) };
        Fall = falling(Color.Lerp(water[1], water[2], 0.5f), water[0]);
        GrayFall = falling(gray(water[1]), gray(water[0]));
        Foam = new Material(Shading.Unlit, water[0]);
        Deep = new Material(Shading.Unlit, water[2].Shaded(0.8f));
    }

    public Material Land { get; }

    public Material GrayLand { get; }

    public Material Tufts { get; }

    public Material Flowers { get; }

    public Material Water { get; }

    public Material GrayWater { get; }

    public Material Fall { get; }

    public Material GrayFall { get; }

    public Material Foam { get; }

    public Material Deep { get; }

    /// <summary>Drawn towards a light grey too, so that a locked stage looks misty rather than burnt.</summary>
    private static Color gray(Color color) => Color.White.Shaded(float.Lerp(color.Luminance, 0.78f, 0.35f));

    // Side by side strands, each with one bright dash somewhere along it.
    private static Material falling(Color water, Color foam)
    {
        const int strands = 11;
        var dice = new Dice(3);
        var dashes = Enumerable.Range(0, strands)
            .Select(_ => (Start: dice.Between(0, 1), Length: dice.Between(0.2f, 0.45f), Pale: dice.Between(0, 0.3f)))
            .ToArray();

        var texture = Texture.Paint(strands * 6, 64, point =>
        {
            // X must stay below 1, since 1 would give index 11, one past the last strand.
            var dash = dashes[(int)(point.X * strands)];
            // The remainder wraps a dash over the edge. With length 0.3, start 0.9 brightens Y
            // from 0.1 to 0.4, and start 0.1 brightens 0.9 to 1 and 0 to 0.2.
            var isDash = (point.Y + dash.Start) % 1 < dash.Length;
            return Color.Lerp(water, foam, isDash ? 0.55f + dash.Pale : dash.Pale);
        });
        return new Material(Shading.Unlit, Color.White) { MainTexture = texture };
    }
}
