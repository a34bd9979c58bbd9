/*
 * Checks that a build item, once validated as a template and copied, shows its chosen variant in
 * the materials of its set and grows into place.
 */
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class BuildItemTests : Workbench
{
    [Fact]
    public void A_build_item_shows_only_its_variant_with_as_many_materials_painted_as_the_set_has()
    {
        var (piece, bare) = (new SceneObject("Piece").With(new MeshRenderer()), new Material(Color.Black));
        var item = piece.Add(new BuildItem
        {
            _variant = BuildItemVariant.Board,
            _matSetId = BuildMatSetId.Red_A,
            _root = piece.AddChild("Root"),
            _matCollection = PieceMaterials.Collection,
        });
        // The mesh is named after its variant, which lets the checks below tell which one is in
        // use.
        foreach (var variant in (BuildItemVariant[])[BuildItemVariant.Log, BuildItemVariant.Board])
            item._variants[variant] = item._root.AddModel("Model", new Mesh($"{variant}", []), bare, bare).Owner;

        item.Validate();
        var copy = item.Instantiate();
        copy.Show();

        var shown = Assert.Single(Scenes.Running<MeshRenderer>().ToArray());
        // The set has one material, so the first slot is painted and the second stays bare.
        // Finding a single running renderer shows that the other variant is off.
        Assert.Equal([BuildMatSetId.Red_A.Material(), bare], shown.Materials);
        Assert.Equal(("Board", "Board"), (shown.Mesh!.Name, piece.Require<MeshRenderer>().Mesh!.Name));
        Near.Equal(new Vector3(0.5f), copy._root.LocalScale);
        Play(0.4f);
        Near.Equal(Vector3.One, copy._root.LocalScale);
    }
}
