namespace Riverlodge.Content;

/// <summary>What floats on a pond. Until the flood it lies under the meadow, at the river's level.</summary>
internal static class LilyPads
{
    private static readonly Color Leaf = Color.Hex(0x5DBE5A);
    private static readonly Color Bloom = Color.Hex(0xFFD9E8);
    private static readonly Color Ice = Color.Hex(0xF1F8FD);

    /// <summary>Clumps over the meadow, at height 0 in the land's space. In the snow they are floes.</summary>
    public static Mesh Build(Valley valley, float from, Flora flora, Dice dice)
    {
        var mesh = new MeshBuilder();
        for (var up = from; up < valley.End; up += dice.Between(1.2f, 2.4f))
        {
            var bend = valley.BendAt(up);
            var clump = bend.Center - bend.HalfWidth - bend.LeftMeadow * dice.Pick(0.3f, 0.85f, 0.9f);
            foreach (var offset in MeshBuilder.Ring(3, 0.36f, turn: dice.Between(0, 120)).Take(dice.Pick(2, 3)))
            {
                var spot = new Spot(clump + offset.X, up + offset.Z);
                var turn = Rotations.Euler(0, dice.Between(0, 360), 0);
                var size = new Vector3(dice.Between(0.2f, 0.33f));
                if (valley.IsLevel(spot, Heights.Meadow, size.X))
                    mesh.Place(spot.OnLand(0.02f), turn, size, () => addPad(mesh, flora, dice));
            }
        }

        return mesh.Build("LilyPads");
    }

    private static void addPad(MeshBuilder mesh, Flora flora, Dice dice)
    {
        if (flora == Flora.Snowy)
        {
            mesh.Face(Ice, Array.ConvertAll(MeshBuilder.Ring(5, 1.1f), point => point * dice.Between(0.8f, 1.15f)));
            return;
        }

        // A fan from the middle that stops short of closing leaves the notch.
        mesh.Face(Leaf.Shaded(dice.Between(0.9f, 1.1f)), [Vector3.Zero, .. MeshBuilder.Ring(8, 1)]);
        if (dice.Chance(0.3f))
            mesh.Lathe(Bloom, 5, (0.5f, 0.05f), (0, 0.5f));
    }
}
