using MT.Game;

namespace Riverlodge.Content;

/// <summary>Covers walls, floors and sails with boards.</summary>
internal static class Surfaces
{
    /// <summary>Everything between two outlines: the walls of a tower, a hipped roof, a dome.</summary>
    /// <param name="bulge">Towards 1 it rises early, like a dome; towards -1 late, like a tent.</param>
    public static void Clad(this CampBuilder camp, Outline lower, Outline upper, Cladding cladding, float bulge = 0)
    {
        for (var side = 0; side < lower.Corners.Length; side++)
            camp.Clad(lower.Side(side), upper.Side(side), cladding, bulge, side);
    }

    public static void Walls(this CampBuilder camp, Outline foot, float top, Cladding cladding) =>
        camp.Clad(foot, foot.At(top), cladding);

    /// <param name="side">Which of several like faces this is, so that stripes carry on round a corner.</param>
    public static void Clad(
        this CampBuilder camp, Edge lower, Edge upper, Cladding cladding, float bulge = 0, int side = 0)
    {
        for (var row = 0; row < cladding.Rows; row++)
        {
            var (foot, head) = (edgeOf(row), edgeOf(row + 1));
            var columns = Math.Max(1, (int)MathF.Round((foot.Length + head.Length) / 2 / cladding.Width));
            var shift = cladding.IsBonded && row % 2 == 1 && columns > 1 ? 0.5f : 0;
            for (var column = 0; column - shift < columns; column++)
            {
                var from = MathF.Max(0, (column - shift) / columns);
                var to = MathF.Min(1, (column + 1 - shift) / columns);
                var face = lapped(new Quad(foot.At(from), foot.At(to), head.At(to), head.At(from)), cladding.Lap);
                camp.Board(face, cladding.Thickness, cladding.Livery.At(row, side * columns + column));
            }
        }

        Edge edgeOf(int row)
        {
            var share = (float)row / cladding.Rows;
            var bow = bulge * share * (1 - share);
            var (level, height) = (lower.Towards(upper, share - bow), lower.Towards(upper, share + bow));
            return new Edge(level.From.WithY(height.From.Y), level.To.WithY(height.To.Y));
        }
    }

    /// <summary>A surface that curves both ways, given as a point for each share across and share up.</summary>
    public static void Skin(
        this CampBuilder camp, Func<float, float, Vector3> point, int rows, int columns, Livery livery)
    {
        const float thickness = 0.06f;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var face = new Quad(at(column, row), at(column + 1, row), at(column + 1, row + 1), at(column, row + 1));
                camp.Board(face, thickness, livery.At(row, column));
            }
        }

        Vector3 at(float column, float row) => point(column / columns, row / rows);
    }

    /// <summary>A square sail that hangs from the origin and bellies towards -z, set from the yard down.</summary>
    public static void Sail(this CampBuilder yard, float width, float drop, int rows, int columns, Livery livery)
    {
        for (var row = 0; row < rows; row++)
        {
            yard.Skin((across, down) => point(across, (row + down) / rows), 1, columns, livery);
            yard.Then();
        }

        Vector3 point(float across, float down)
        {
            var belly = float.SinPi(down * 0.75f) * (0.5f + float.SinPi(across) / 2) * drop / 3.5f;
            return new Vector3((across - 0.5f) * width * (0.92f + down * 0.12f), -down * drop, -0.1f - belly);
        }
    }

    /// <summary>Boards across a box, or in rings towards the middle of anything rounder.</summary>
    public static void Floor(this CampBuilder camp, Outline rim, Cladding cladding)
    {
        if (rim.Corners is [var a, var b, var c, var d])
            camp.Clad(new Edge(a, b), new Edge(d, c), cladding);
        else
            camp.Clad(rim, rim.Tip(rim.Y), cladding);
    }

    /// <summary>Points of cloth that hang from an edge, as on an awning or a line of bunting.</summary>
    public static void Fringe(this CampBuilder camp, Edge hem, int count, Livery livery, int first = 0)
    {
        const float drop = 0.26f, taper = 0.3f;
        foreach (var (index, top) in hem.Split(count).Index())
        {
            var tip = top.Raised(-drop);
            var point = new Quad(tip.At(taper), tip.At(1 - taper), top.To, top.From);
            camp.Board(point, 0.04f, livery.At(0, first + index));
        }
    }

    public static void Fringe(this CampBuilder camp, Outline hem, int perSide, Livery livery)
    {
        foreach (var (index, side) in hem.Sides.Index())
            camp.Fringe(side, perSide, livery, index * perSide);
    }

    /// <summary>A flight that climbs towards +z and ends at the origin.</summary>
    public static void Steps(this CampBuilder camp, int count, float height, float width, BuildMatSetId set)
    {
        const float tread = 0.2f;
        for (var i = 0; i < count; i++)
        {
            var depth = (count - i) * tread;
            camp.Block(new Vector3(0, height * i / count, -depth / 2), new Vector3(width, height / count, depth), set);
        }
    }

    public static void Battlements(this CampBuilder camp, Outline top, int perSide, BuildMatSetId set)
    {
        const float height = 0.22f, gap = 0.22f;
        foreach (var bay in top.Sides.SelectMany(side => side.Split(perSide)))
        {
            var foot = new Edge(bay.At(gap), bay.At(1 - gap));
            camp.Clad(foot, foot.Raised(height), Cladding.Stone(set));
        }
    }

    private static Quad lapped(Quad face, float lap)
    {
        var lift = face.Normal * float.CopySign(lap, face.Normal.Y);
        return face with { A = face.A + lift, B = face.B + lift };
    }
}
