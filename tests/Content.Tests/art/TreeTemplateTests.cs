/*
 * Builds a tree of each kind and checks that greying puts the very same grey material on its
 * renderers, and that the way back gives them materials of full saturation.
 */
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class TreeTemplateTests
{
    [Fact]
    public void Every_part_of_every_tree_turns_grey_and_back()
    {
        var grey = new Material(Color.White) { Saturation = 0 };
        Assert.All(Enum.GetValues<TreeKind>(), kind =>
        {
            var tree = TreeTemplates.Create(kind, Colors.Go, Colors.Bark);
            // Listed once, so both checks look at the same renderers.
            var parts = tree.Owner.GetInTree<MeshRenderer>().ToList();
            tree.Init(new BeamManager(), timeGrow: 2);

            tree.SetGrayMaterial(grey, grey);
            Assert.All(parts, part => Assert.Same(grey, part.Material));

            tree.SetNormalMaterial();
            Assert.All(parts, part => Assert.Equal(1, part.Material.Saturation));
        });
    }
}
