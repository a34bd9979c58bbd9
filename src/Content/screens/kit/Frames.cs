using static Riverlodge.Content.Figures;

namespace Riverlodge.Content;

/// <summary>Rounded sprites that stretch to any rectangle. Each is made once, so that it is rasterised once.</summary>
internal static class Frames
{
    public const float Lip = 4;

    private const float Rim = 2;
    private const float Middle = 4;

    private static readonly Dictionary<(Tone Tone, float Radius, float Lip), Sprite> Made = [];

    /// <summary>A face inside a darker rim, over a lower lip.</summary>
    public static Sprite Panel(Tone tone, float radius, float lip = Lip)
    {
        if (Made.TryGetValue((tone, radius, lip), out var made))
            return made;

        var border = radius + lip;
        var side = 2 * border + Middle;
        return Made[(tone, radius, lip)] = new Sprite(
            new Vector2(side),
            Flat(RoundBox(0, 0, side, side, radius), tone.Lip),
            Flat(RoundBox(Rim, Rim, side - 2 * Rim, side - 2 * Rim - lip, radius - Rim), tone.Face))
        { Border = border };
    }

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Panel(new Tone(Color.White, Color.White), radius, lip: 0);
}
