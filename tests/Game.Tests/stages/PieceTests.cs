/*
 * Checks single building pieces (their show animation, materials and stored mesh) and the order in
 * which a camp queues its pieces. Pieces come from the Piece helper of the base class, with one
 * black triangle under a content object. The camp tests hang them below a root, call updateList
 * and only then read GetItemQueue.
 */
using MT.Game;

namespace Riverlodge.Tests;

public sealed class PieceTests : Workbench
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_built_piece_grows_and_shines_and_ends_as_designed_even_when_cut_short(bool cutShort)
    {
        var piece = Piece(At(default), default);
        var (renderer, own) = (piece._renderers[0], piece._renderers[0].Material);
        piece._rootCont.LocalScale = new Vector3(2, 4, 6);
        piece.Hide();

        piece.Show(runShowAnim: true);
        Step(3);
        // Showing again after three frames must restart from half size and white. It must not take
        // the half-grown scale or the white material for the design, or the piece would end too
        // small or in the wrong colour.
        piece.Show(runShowAnim: true);
        Assert.Equal((new Vector3(1, 2, 3), Color.White), (piece._rootCont.LocalScale, renderer.Material.Color));

        if (cutShort)
            piece.StopAllAnim();
        else
            Play(0.4f);
        // Finishing and being cut short must end alike: full scale, and the very material object
        // the piece began with, still black.
        Assert.Equal((new Vector3(2, 4, 6), Color.Black), (piece._rootCont.LocalScale, own.Color));
        Assert.Same(own, renderer.Material);
    }

    [Fact]
    public void A_piece_of_two_materials_keeps_them()
    {
        var piece = Piece(At(default), default);
        Material[] materials = piece._renderers[0].Materials = [new(Color.Black), new(Color.White)];

        piece.Show(runShowAnim: true);
        Assert.Equal(materials, piece._renderers[0].Materials);
        piece.StopAllAnim();
        Assert.Equal(materials, piece._renderers[0].Materials);
    }

    [Theory]
    [InlineData(3, "mt_mesh")]
    [InlineData(0, "Triangle")]
    public void A_skinned_variant_shows_its_baked_mesh_when_a_whole_one_is_stored(int uvCount, string shownMesh)
    {
        var piece = Piece(new SceneObject("Template"), default);
        var design = piece.Owner.Add(new ConstrBuildItemEdComp { _contentSimple = piece._rootCont });
        design._variants[design._varId] = new() { ModelType = ConstrBuildItemEdComp.VariantModelType.Skinned };
        // The mesh has three vertices, so three texture coordinates make it whole and it replaces
        // the renderer's own. With none, the instance keeps "Triangle".
        design.SaveMesh(new Mesh("Bent", new Vector3[3], [0, 1, 2]) { Uv = new Vector2[uvCount] });

        Assert.Equal(shownMesh, piece.Instantiate()._renderers[0].Mesh!.Name);
    }

    [Fact]
    public void A_camp_is_ordered_by_group_then_by_layer_then_outwards_from_its_start()
    {
        var root = new SceneObject("Camp");
        ConstrBuildItem piece(float x, float y, int group = 0, int subGroup = 0)
        {
            var made = Piece(root, new(x, y, 0));
            (made.BuildOrderIndex, made.SubBuildOrderIndex) = (group, subGroup);
            return made;
        }

        // The pieces are created in exactly the reverse of the expected queue, so leaving them in
        // tree order could not pass. In group 1 the sub-group decides: the piece at height 9 comes
        // before the one at height 0.
        var (last, grouped) = (piece(1, 0, group: 1, subGroup: 2), piece(1, 9, group: 1, subGroup: 1));
        // Heights 1 and 1.04 count as one layer, so distance from the start decides and x = 2
        // comes before x = 5. The sub-group 7 has no effect here in group 0.
        var (upper, far, near) = (piece(1, 2), piece(5, 1), piece(2, 1.04f, subGroup: 7));
        var camp = root.Add(new CampContent
        {
            _contentRoot = root,
            _mainStartBuildPos = root,
            _deb_fillEnabled = true,
            _deb_fillValue = 0.5f,
        });

        camp.updateList();

        Assert.Equal([near, far, upper, grouped, last], camp.GetItemQueue());
        // A fill of 0.5 over five pieces is 2.5, and the first two of the queue are shown.
        Assert.Equal([near, far], camp.GetItemQueue().Where(item => item.IsShown));
    }

    [Fact]
    public void A_slope_of_pieces_whose_layers_overlap_is_ordered_without_losing_one()
    {
        var root = new SceneObject("Camp");
        for (var i = 0; i < 200; i++)
            Piece(root, new(Rng.Range(-5f, 5), Rng.Range(0, 0.3f), 0));
        var camp = root.Add(new CampContent { _contentRoot = root, _mainStartBuildPos = root });

        camp.updateList();

        var heights = camp.GetItemQueue().Distinct().Select(item => item.LowestPos.Y).ToList();
        Assert.Equal(200, heights.Count);
        // Near-equal heights don't chain: 0.00 is close to 0.04 and 0.04 to 0.08, but 0.00 is not
        // close to 0.08. So only neighbours are compared, and 0.20 may be followed by 0.16 but not
        // by 0.14.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.0501f));
    }
}
