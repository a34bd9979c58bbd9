namespace Riverlodge.Content;

/// <summary>Gathers flat-shaded faces into a mesh. Seen from its front, a face's corners run clockwise.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<byte> _swatches = [];
    private readonly List<BoneWeight> _bones = [];
    private readonly List<List<int>> _submeshes = [[]];

    /// <summary>Applies to the faces that follow.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Where the faces that follow go.</summary>
    public int Submesh { get; set; }

    /// <summary>For a skinned mesh: says which bones move a placed point of the faces that follow.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; set; }

    /// <summary>A whole mesh in one expression.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build(name);
    }

    /// <summary>
    /// Level points around the y axis, clockwise seen from above, the first towards +z plus the turn.
    /// </summary>
    public static Vector3[] Ring(int sides, float radius, float y = 0, float turn = 0) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => new Vector3(0, y, radius).Rotated(Rotations.Euler(0, turn + 360f * i / sides, 0))),
    ];

    /// <summary>Builds something in a space of its own, inside the present one.</summary>
    public void Place(Vector3 position, Quaternion rotation, Vector3 scale, Action build)
    {
        var outer = Placement;
        Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * outer;
        build();
        Placement = outer;
    }

    public void Place(Vector3 position, Quaternion rotation, Action build) =>
        Place(position, rotation, Vector3.One, build);

    public void Place(Vector3 position, Action build) => Place(position, Quaternion.Identity, build);

    /// <summary>A convex face. One without an area is left out.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], Placement);
        if (Placement.GetDeterminant() < 0)
            placed.Reverse();

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-14f)
            return;

        while (_submeshes.Count <= Submesh)
            _submeshes.Add([]);
        var first = _vertices.Count;
        for (var i = 2; i < placed.Length; i++)
            _submeshes[Submesh].AddRange(first, first + i - 1, first + i);

        foreach (var point in placed)
        {
            _vertices.Add(point);
            _normals.Add(Vector3.Normalize(area));
            _colors.Add(paint.Tint);
            _swatches.Add(paint.Swatch);
            if (Skin is not null)
                _bones.Add(Skin(point));
        }
    }

    /// <summary>The wall between two rings of as many points, as <see cref="Ring"/> makes them.</summary>
    public void Band(Paint paint, Vector3[] lower, Vector3[] upper)
    {
        for (int i = 0, next = 1; i < lower.Length; i++, next = (i + 1) % lower.Length)
            Face(paint, lower[i], lower[next], upper[next], upper[i]);
    }

    /// <summary>The sides of a cone from a ring up to a tip.</summary>
    public void Peak(Paint paint, Vector3[] ring, Vector3 tip)
    {
        for (var i = 0; i < ring.Length; i++)
            Face(paint, ring[i], ring[(i + 1) % ring.Length], tip);
    }

    /// <summary>
    /// A shape turned about the y axis, from an outline given bottom first. An end of radius 0 is a tip; any other
    /// is left open.
    /// </summary>
    public void Lathe(Paint paint, int sides, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            var (lower, upper) = (outline[i - 1], outline[i]);
            if (upper.Radius == 0)
                Peak(paint, Ring(sides, lower.Radius, lower.Y), new Vector3(0, upper.Y, 0));
            else if (lower.Radius == 0)
                Peak(paint, [.. Ring(sides, upper.Radius, upper.Y).Reverse()], new Vector3(0, lower.Y, 0));
            else
                Band(paint, Ring(sides, lower.Radius, lower.Y), Ring(sides, upper.Radius, upper.Y));
        }
    }

    public void Box(Paint paint, Vector3 center, Vector3 size) => Place(center, Quaternion.Identity, size, () =>
    {
        var (bottom, top) = (Ring(4, MathF.Sqrt(0.5f), -0.5f, 45), Ring(4, MathF.Sqrt(0.5f), 0.5f, 45));
        Band(paint, bottom, top);
        Face(paint, top);
        Face(paint, [.. bottom.Reverse()]);
    });

    /// <summary>A prism from one point to another, with flat ends if they are given a paint.</summary>
    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides, Paint? ends = null)
    {
        var upright = Rotations.Looking(to - from, Vector3.UnitY) * Rotations.Euler(90, 0, 0);
        Place(from, upright, () =>
        {
            var turn = 180f / sides;
            var (start, end) = (Ring(sides, radius, 0, turn), Ring(sides, radius, Vector3.Distance(from, to), turn));
            Band(paint, start, end);
            if (ends is not { } cut)
                return;

            Face(cut, end);
            Face(cut, [.. start.Reverse()]);
        });
    }

    public Mesh Build(string name) => new(name, [.. _vertices], [.. _submeshes.Select(indices => indices.ToArray())])
    {
        Normals = [.. _normals],
        Colors = [.. _colors],
        Swatches = [.. _swatches],
        BoneWeights = [.. _bones],
    };
}
