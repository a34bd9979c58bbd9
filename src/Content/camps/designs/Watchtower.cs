/*
 * Builds the "Watchtower" camp from the footings up: braced legs, deck and ladder, parapet, roof
 * posts, roof and then the fittings. The deck outline is the common base, since the parapet, posts
 * and eaves are all derived from it, so resizing it moves them together. The legs and the ladder
 * have their own measurements and must be matched to the deck by hand.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A lookout on braced legs. Its lamps are lit and its spyglass sweeps the valley.</summary>
internal static class Watchtower
{
    private const float DeckY = 2.6f;
    private const float Parapet = 3.1f;
    private const float Eaves = 4.25f;
    private const float Peak = 5.3f;

    private static readonly Mesh Spyglass = MeshBuilder.Model("Spyglass", mesh =>
    {
        mesh.Rod(Gray_B.Tint(), Vector3.Zero, new(0, 0.3f, 0), 0.05f, 4);
        // The two tubes share an end at (0, 0.34, -0.1), and the wider one points towards -Z.
        // Being one mesh with the stand, they all swing together.
        mesh.Rod(Red_B.Tint(), new(0, 0.25f, 0.35f), new(0, 0.34f, -0.1f), 0.09f, 6, Black_A.Tint());
        mesh.Rod(Yellow_A.Tint(), new(0, 0.34f, -0.1f), new(0, 0.44f, -0.6f), 0.14f, 6, Blue_B.Tint());
    });

    public static CampContent Design() => CampBuilder.Camp("Watchtower", camp =>
    {
        var (feet, heads) = (Outline.Square(2.7f, 0.1f), Outline.Square(1.7f, DeckY));
        foreach (var foot in feet.Corners)
            camp.Block(foot.WithY(0), new(0.55f, 0.2f, 0.55f), Gray_A);
        camp.Legs(feet, heads, lengths: 2, 0.27f, Brown_A);
        camp.Braces(feet, heads, levels: 2, Brown_D);
        camp.Then();
        var deck = Outline.Square(2.3f, DeckY + 0.1f);
        camp.Floor(deck.Grown(0.1f), Planks(Brown_D, rows: 7));
        // The top rests at z -1.25, the edge of the floor: half of the deck's 2.3 plus the 0.1 it
        // is grown by.
        camp.Ladder(new(0.35f, 0, -1.9f), new(0.35f, DeckY, -1.25f), rungs: 7, White);
        camp.Then();
        camp.Walls(deck, Parapet, Planks(Brown_F, width: 0.33f));
        camp.Rim(deck.At(Parapet), 0.12f, White);
        camp.Then();
        var posts = deck.Grown(-0.25f);
        camp.Legs(posts, posts.At(Eaves), lengths: 1, 0.15f, Brown_A);
        camp.Rim(posts.At(Eaves), 0.12f, Brown_D);
        camp.Then();
        // Taken from the deck rather than the posts, so the roof overhangs them, and set 0.1 below
        // their tops to hide the joint.
        var eaves = deck.At(Eaves - 0.1f).Grown(0.08f);
        camp.PointedRoof(eaves, Peak, Tiles(Green_B, rows: 4, width: 0.7f));
        camp.Then();
        camp.At(eaves.Corners[0]).Lantern(1.3f);
        camp.At(eaves.Corners[2]).Lantern(1.3f);
        camp.On(deck, Outline.Left, Parapet).Moving("Spyglass", Movements.Swing(Vector3.UnitY, 50, period: 7))
            .Put(Spyglass, scale: 1.15f);
        camp.At(-1.65f, 0, 0, yaw: 90).LogPile(3, Brown_B);
        camp.Flag(0, Peak - 0.05f, 0);
    });
}
