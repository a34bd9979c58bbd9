using MT.Game;

namespace Riverlodge.Content;

/// <summary>Roofs to stand on the top of a wall. A ridge runs along z, so that a gable faces the front.</summary>
internal static class Roofs
{
    private const float Overhang = 0.22f;

    public static void GableRoof(this CampBuilder camp, Outline top, float ridgeY, Cladding tiles, BuildMatSetId cap)
    {
        var ridge = new Edge(top.Side(0).At(0.5f).WithY(ridgeY), top.Side(2).At(0.5f).WithY(ridgeY)).Extended(Overhang);
        var reach = 1 + Overhang / (top.Side(0).Length / 2);
        Edge[] plates = [top.Side(1), new(top.Corners[0], top.Corners[3])];
        foreach (var plate in plates)
            camp.Clad(ridge.Towards(plate.Extended(Overhang), reach), ridge, tiles);
        foreach (var length in ridge.Extended(0.03f).Raised(0.03f).Split(2))
            camp.Timber(length.From, length.To, 0.15f, cap);
    }

    /// <summary>The two triangles of wall under a <see cref="GableRoof"/>.</summary>
    public static void Gables(this CampBuilder camp, Outline top, float ridgeY, Cladding cladding)
    {
        foreach (var foot in top.Ends)
        {
            var peak = foot.At(0.5f).WithY(ridgeY - cladding.Thickness / 2);
            camp.Clad(foot, new Edge(peak, peak), cladding);
        }
    }

    /// <summary>A hipped roof on a box, a cone on anything rounder.</summary>
    public static void PointedRoof(this CampBuilder camp, Outline eaves, float tipY, Cladding tiles, float bulge = 0) =>
        camp.Clad(eaves, eaves.Tip(tipY), tiles, bulge);
}
