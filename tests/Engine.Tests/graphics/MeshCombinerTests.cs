/*
 * Checks that a combiner merges the meshes of the pieces below a site into one renderer. The
 * constructor puts the combiner on the site and has it search there for objects named Piece, which
 * is the name addPiece gives. Result then expects just one running renderer in the scene, so it
 * also proves that the pieces have stopped drawing themselves.
 */
namespace Riverlodge.Tests;

public sealed class MeshCombinerTests : EngineTest
{
    /// <summary>
    /// The corners run from the origin to Z to X, which makes the front face up, towards positive
    /// Y.
    /// </summary>
    private static readonly Mesh Tile =
        new("Tile", [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]) { Swatches = [3, 3, 3] };

    private static readonly Material Wood = new(Color.White);
    private static readonly Material Stone = new(Color.Black);

    private readonly SceneObject _site = new("Site");
    private readonly MeshCombiner _combiner;

    public MeshCombinerTests() =>
        _combiner = Scenes.Active.Add(_site).Add(new MeshCombiner { SearchParents = [_site], SourceName = "Piece" });

    private MeshRenderer Result => Assert.Single(Scenes.Running<MeshRenderer>().ToArray());

    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void Mirrored_pieces_keep_their_place_their_colour_and_their_front(float siteX, float pieceX)
    {
        (_site.LocalPosition, _site.LocalScale) = (Vector3.One, new Vector3(siteX, 1, 1));
        var piece = addPiece(Wood);
        (piece.LocalPosition, piece.LocalScale) = (Vector3.UnitX, new Vector3(pieceX, 2, 3));

        _combiner.CombineAll();

        var mesh = Result.Mesh!;
        // Corners are compared one by one in world space, so the merged mesh must also keep their
        // order.
        Assert.All(Tile.Vertices, (corner, i) =>
            Near.Equal(piece.ToWorld(corner), Result.Owner.ToWorld(mesh.Vertices[i])));
        Near.Equal(Vector3.UnitY, mesh.Normals[0]);
        // A mirror turns the winding round, and two mirrors cancel out. A mesh built without
        // normals works them out from its winding, so this catches triangles left facing down even
        // where the stored normals are right.
        Near.Equal(Vector3.UnitY, new Mesh("Winding", mesh.Vertices, mesh.Submeshes).Normals[0]);
        Assert.Equal(Tile.Swatches, mesh.Swatches);
    }

    [Fact]
    public void A_later_combine_takes_in_what_has_appeared_with_one_submesh_for_each_material()
    {
        addPiece(Wood);
        addPiece(Stone);
        var late = addPiece(Wood);
        late.SetActive(false);
        _combiner.CombineAll();
        Assert.Equal(2, Result.Mesh!.TriangleCount);

        late.SetActive(true);
        _combiner.CombineAll();

        Assert.Equal([Wood, Stone], Result.Materials);
        // The two wooden triangles share a submesh of 6 indices and the stone one has 3. The
        // second combine must count the pieces merged earlier again, though they no longer draw.
        Assert.Equal([6, 3], Result.Mesh!.Submeshes.Select(indices => indices.Length));
    }

    private SceneObject addPiece(Material material) =>
        _site.AddChild("Piece").Add(new MeshRenderer { Mesh = Tile, Material = material }).Owner;
}
