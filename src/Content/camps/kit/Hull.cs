using MT.Game;

namespace Riverlodge.Content;

/// <summary>The lines of a boat that lies along x, bow first, with its keel a little above the ground.</summary>
/// <param name="Sheer">How much higher the ends are than the middle.</param>
/// <param name="Stern">Where the boat is cut off: 1 leaves it pointed at both ends.</param>
internal sealed record Hull(float Length, float Beam, float Depth, float Sheer, float Stern = 1)
{
    public const int Near = -1, Far = 1;

    private const float KeelY = 0.2f;

    /// <summary>A point of the planking, by its shares from stern to bow and from keel to rail.</summary>
    public Vector3 Point(float along, float up, int side)
    {
        var station = float.Lerp(-Stern, 1, along);
        var fullness = (1 - MathF.Pow(MathF.Abs(station), 2.6f)) * float.Lerp(0.45f, 1, up * (2 - up));
        return new Vector3(
            station * Length / 2 * float.Lerp(0.8f, 1, up),
            KeelY + up * (Depth + Sheer * station * station),
            side * Beam / 2 * fullness);
    }

    /// <summary>The logs that it rests on, and its keel.</summary>
    public void LayDown(CampBuilder camp, int rollers, BuildMatSetId set)
    {
        var keel = new Edge(Point(0, 0, 0), Point(1, 0, 0));
        foreach (var bay in keel.Split(rollers))
        {
            var middle = bay.At(0.5f).WithY(KeelY / 2);
            camp.Log(middle with { Z = -Beam / 2 }, middle with { Z = Beam / 2 }, KeelY, set);
        }

        camp.Girder(keel.From, keel.To, 3, 0.14f, set);
    }

    public void Plank(CampBuilder camp, int strakes, int lengths, Livery livery)
    {
        camp.Skin((along, up) => Point(along, up, Near), strakes, lengths, livery);
        camp.Skin((along, up) => Point(along, up, Far), strakes, lengths, livery);
        if (Stern < 1)
            camp.Skin((across, up) => athwart(0, up, across), strakes, 1, livery);
    }

    public void Deck(CampBuilder camp, float up, int boards, BuildMatSetId set) =>
        camp.Skin((across, along) => athwart(along, up, across), boards, 1, set);

    private Vector3 athwart(float along, float up, float across) =>
        Vector3.Lerp(Point(along, up, Near), Point(along, up, Far), across);
}
