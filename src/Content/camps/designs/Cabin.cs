/*
 * Designs a small log cabin: floor, log walls with openings, door and windows, shingled roof, then
 * the chimney and things around the house. The wall outline places nearly all of the house itself,
 * and its top follows from the number of log courses. The openings are cut by bounds in camp
 * coordinates but filled by fittings placed along the wall, so the two sets of numbers must agree.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A log cabin. When it is done, somebody lights the lamps and the fire.</summary>
internal static class Cabin
{
    private const int Courses = 6;
    private const float Ridge = 2.8f;

    public static CampContent Design() => CampBuilder.Camp("Cabin", camp =>
    {
        var walls = Outline.Square(2.5f);
        var top = walls.At(Courses * LogWork.Diameter);
        // Centre and size of the gap in the logs. The z of -1.25 is the front wall, half of 2.5,
        // and the x of -0.45 must match the door's right below.
        var doorway = Bounds.Around(new(-0.45f, 0.5f, -1.25f), new(0.6f, 1, 0.3f));
        var frontWindow = Bounds.Around(new(0.55f, 0.85f, -1.25f), new(0.45f, 0.5f, 0.3f));
        camp.Floor(walls.At(0.06f), Planks(Brown_D, rows: 7));
        camp.Then();
        camp.LogWalls(walls, Courses, Brown_B, doorway, frontWindow);
        camp.Then();
        camp.On(walls, Outline.Front, 0, right: -0.45f).Put(Fittings.Door(Green_B), scale: 1.15f);
        camp.On(walls, Outline.Front, 0.85f, right: 0.55f).Window(1.1f);
        // This window has no gap cut for it. It is mounted on the wall, moved out by 0.02.
        camp.On(walls.Grown(0.02f), Outline.Left, 0.72f, right: 0.5f).Window(1.1f);
        camp.LogGables(top, Ridge, Brown_B);
        camp.Then();
        var shingles = Tiles(Livery.Flecked(Red_A, Red_B), rows: 4, width: 0.75f);
        camp.GableRoof(top.At(top.Y + 0.18f), Ridge, shingles, Brown_E);
        camp.Then();
        chimney(camp.At(-1.52f, 0, 0.5f));
        camp.At(0.75f, 0, -1.72f).LogPile(3, Brown_A);
        camp.Put(CampProps.Flowers(Purple_B), new(-1.65f, 0, -0.6f), 1.2f);
        camp.On(top.Grown(0.18f), Outline.Front, 2.15f).Lantern(1.2f);
        camp.Flag(0, Ridge, -1.1f);
    });

    private static void chimney(CampBuilder stack)
    {
        const int stones = 7;
        const float stone = 0.38f;
        for (var i = 0; i < stones; i++)
        {
            // The three lowest stones taper, 0.85, 0.73 and 0.61 wide. Those above alternate
            // between 0.50 and 0.46, for a rough look.
            var width = i < 3 ? 0.85f - i * 0.12f : 0.46f + i % 2 * 0.04f;
            stack.Block(new(0, i * stone, 0), new(0.48f, stone, width), Gray_A);
        }

        stack.Block(new(0, stones * stone, 0), new(0.58f, 0.12f, 0.58f), Gray_B);
        stack.At(0, stones * stone + 0.2f, 0).Emit(Plume.Smoke);
    }
}
