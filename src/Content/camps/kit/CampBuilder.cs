using MT.Game;

namespace Riverlodge.Content;

/// <summary>
/// Puts a camp together, in a space of its own within the site. The walls, roofs and frames of the kit extend it.
/// Pieces are built step by step, and within a step from the bottom up.
/// </summary>
internal sealed class CampBuilder
{
    /// <summary>The yaw that turns a front squarely to the player.</summary>
    public const float FacingPlayer = View.Yaw;

    private static readonly Vector3 FarCorner = new(CampSite.HalfWidth, 0, CampSite.HalfWidth);
    private static readonly Vector3 IncomeSpot = new(-2.4f, 0.3f, -2.4f);

    private readonly CampBuilder _root;
    private readonly CampContent _content;
    private readonly string _contentName;
    private int _step = 1;

    private CampBuilder(CampContent content, CampBuilder? root, SceneObject space, string contentName) =>
        (_content, _root, Space, _contentName) = (content, root ?? this, space, contentName);

    public SceneObject Space { get; }

    public SceneEvent Finished => _content._campPlayOnFinished._engineEvent!;

    public static CampContent Camp(string name, Action<CampBuilder> design)
    {
        var root = new SceneObject(name);
        var content = root.Add(new CampContent
        {
            _contentRoot = root.AddChild("Pieces"),
            _mainStartBuildPos = root.AddChild("BuildStart", FarCorner),
            _flagPos = root.AddChild("FlagAnchor"),
            _earnUiPos = root.AddChild("IncomeAnchor", IncomeSpot),
            _campPlayOnFinished = root.Add(new CampPlayOnFinished { _engineEvent = new SceneEvent() }),
        });

        var camp = new CampBuilder(content, null, content._contentRoot, Pieces.StillContent);
        design(camp);
        camp.Finished.Add(root, Finales.ThrowConfetti);
        content.updateList();
        return content;
    }

    /// <summary>What follows is built only once all that came before stands.</summary>
    public void Then() => _root._step++;

    public CampBuilder At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    public CampBuilder At(Vector3 position, float yaw = 0) => At(position, Rotations.Euler(0, yaw, 0));

    public CampBuilder At(Vector3 position, Quaternion rotation)
    {
        var space = Space.AddChild("Part", position);
        space.LocalRotation = rotation;
        return new CampBuilder(_content, _root, space, _contentName);
    }

    /// <summary>With left and right swapped as the player sees them, which brings a front round into the sun.</summary>
    public CampBuilder Mirrored()
    {
        var mirror = At(Vector3.Zero, yaw: 90);
        mirror.Space.LocalScale = new Vector3(-1, 1, 1);
        return mirror;
    }

    /// <summary>A space on a wall, with its front outwards, so far to the right of the wall's middle.</summary>
    public CampBuilder On(Outline walls, int side, float y, float right = 0)
    {
        var foot = walls.Side(side);
        return At((foot.At(0.5f) - foot.Direction * right).WithY(y), Rotations.Looking(-foot.Outward, Vector3.UnitY));
    }

    /// <summary>A part that starts to move when the camp is finished. The stage does not merge its pieces.</summary>
    public CampBuilder Moving(string name, Movement movement)
    {
        var (pivot, contentName) = (Space.AddChild(name), "Content" + name);
        var combiner = pivot.Add(new MeshCombiner { SearchParents = [pivot], SourceName = contentName });
        var part = pivot.Add(new MovingPart { _movement = movement, _combiner = combiner, Enabled = false });
        Finished.Add(part, static part => part.Enabled = true);
        return new CampBuilder(_content, _root, pivot, contentName);
    }

    public void Flag(float x, float y, float z) => _content._flagPos.Position = Space.ToWorld(new Vector3(x, y, z));

    public void Log(Vector3 from, Vector3 to, float diameter, BuildMatSetId set) =>
        enlist(Pieces.Log(Space, from, to, diameter, set));

    public void Timber(Vector3 from, Vector3 to, float thickness, BuildMatSetId set) =>
        enlist(Pieces.Timber(Space, from, to, thickness, thickness, set));

    /// <summary>A box that stands on the point.</summary>
    public void Block(Vector3 foot, Vector3 size, BuildMatSetId set)
    {
        var (center, half) = (foot + Vector3.UnitY * size.Y / 2, Vector3.UnitX * size.X / 2);
        enlist(Pieces.Timber(Space, center - half, center + half, size.Y, size.Z, set));
    }

    public void Board(Quad face, float thickness, BuildMatSetId set) =>
        enlist(Pieces.Board(Space, face, thickness, set));

    public void Put(Mesh prop, Vector3 position = default, float scale = 1) =>
        enlist(Pieces.Prop(Space, prop, position, scale));

    private void enlist(ConstrBuildItem piece)
    {
        piece.BuildOrderIndex = _root._step;
        piece._rootCont.Name = _contentName;
    }
}
