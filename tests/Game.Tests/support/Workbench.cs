using BrevloGames.Utils;
using MT.Game;

namespace Riverlodge.Tests;

/// <summary>An empty running scene, and the small parts that the rules are tried on.</summary>
public abstract class Workbench : IDisposable
{
    protected const float Frame = 1f / 30;

    private readonly Runtime _runtime = new(new RuntimeOptions { Seed = 1 });
    private readonly LogCapture _log = new();

    protected List<string> Errors => _log.Errors;

    public void Dispose()
    {
        _runtime.Dispose();
        _log.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject At(Vector3 position)
    {
        var spawned = SceneObject.Spawn("Thing");
        spawned.Position = position;
        return spawned;
    }

    /// <summary>A box marker with cells of size 1.</summary>
    protected static AreaToPoints Area(Vector3 centre, int x, int z)
    {
        var marker = At(centre);
        marker.LocalScale = new Vector3(x, 1, z);
        return marker.Add(new AreaToPoints { _xSize = x, _zSize = z });
    }

    /// <summary>A beaver that only stands there.</summary>
    protected static BeaverBase Beaver(Vector3 position = default) => At(position).Add<BeaverSimple>();

    protected static ConstrBuildItem Piece(SceneObject parent, Vector3 position)
    {
        var piece = parent.AddChild("Piece", position);
        var content = piece.AddChild("Content");
        var renderer = content.Add(new MeshRenderer
        {
            Mesh = new Mesh("Triangle", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]),
            Materials = [new Material(Color.Black)],
        });
        return piece.Add(new ConstrBuildItem { _rootCont = content, _renderers = [renderer] });
    }

    /// <summary>Merges the pieces below the object.</summary>
    protected static MeshComb Combiner(SceneObject root) => root.Add(new MeshComb
    {
        _meshBacker = root.Add(new MeshCombiner { SearchParents = [root], SourceName = "Content" }),
    });

    /// <summary>How many of the triangular pieces below the object have been merged.</summary>
    protected static int MergedPieces(SceneObject root) => root.GetInTree<MeshRenderer>()
        .Where(renderer => renderer.Owner.Name == "CombinedMesh")
        .Sum(renderer => renderer.Mesh!.TriangleCount);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _runtime.Step(Frame);
    }

    protected void Play(float seconds) => Step((int)MathF.Round(seconds / Frame));
}
