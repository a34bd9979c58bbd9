/*
 * Designs a fairground wheel on a round deck with a railing and a ticket booth. Two trestles hold
 * the axle, and the wheel turns about it with twelve cars that turn back by the same amount.
 * Trestles, axle and wheel share one frame turned by 52 degrees, so they must be placed through it
 * and not through the site. HubY, Radius and DeckY together decide whether the cars clear the
 * deck.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A fairground wheel whose cars stay level as it turns.</summary>
internal static class BigWheel
{
    private const int Cars = 12;
    private const float Radius = 1.9f;
    /// <summary>
    /// The lowest car hangs 0.77 below its pin once scaled, so its floor passes at 3.1 - 1.9 - 0.77
    /// = 0.43, just above the deck at 0.36.
    /// </summary>
    private const float HubY = 3.1f;
    private const float DeckY = 0.36f;
    private const float Period = 18;

    public static CampContent Design() => CampBuilder.Camp("BigWheel", site =>
    {
        var deck = Outline.Round(12, 1.85f, DeckY);
        site.Walls(deck.At(0), DeckY, Stone(Livery.Stripes(Blue_A, White), width: 0.33f));
        site.Then();
        site.Floor(deck.Grown(0.08f), Planks(Livery.Bands(Brown_E, Brown_D), rows: 3));
        site.Then();
        site.Railing(deck, postsPerSide: 2, White, height: 0.3f, gate: 1);
        booth(site.At(-1.25f, DeckY, -0.1f));
        site.Then();
        var camp = site.At(0, 0, 0, yaw: 52);
        trestle(camp, z: 0.54f);
        trestle(camp, z: -0.54f);
        camp.Then();
        camp.Log(new(0, HubY, -0.65f), new(0, HubY, 0.65f), 0.34f, Brown_F);
        camp.Then();
        wheel(camp.At(0, HubY, 0).Moving("Wheel", Movements.Spin(Vector3.UnitZ, Period)));
    });

    private static void booth(CampBuilder camp)
    {
        var walls = Outline.Square(0.6f);
        camp.Walls(walls, 0.45f, Planks(Livery.Stripes(Red_A, White), width: 0.2f));
        camp.Posts(walls.At(0.45f), 0.9f, 0.07f, White);
        camp.PointedRoof(walls.At(0.9f).Grown(0.1f), 1.3f, Tiles(Yellow_A, rows: 2));
        camp.Flag(0, 1.25f, 0);
    }

    private static void trestle(CampBuilder camp, float z)
    {
        // The feet stand at 1.5 times the hub's z, 0.81 against 0.54, so the two trestles lean in
        // towards the axle.
        var feet = new Edge(new(-1.15f, DeckY, z * 1.5f), new(1.15f, DeckY, z * 1.5f));
        var hub = new Vector3(0, HubY, z);
        camp.Girder(feet.From, hub, 4, 0.17f, Blue_A);
        camp.Girder(feet.To, hub, 4, 0.17f, Blue_A);
        foreach (var level in (float[])[0.25f, 0.5f, 0.75f])
        {
            // The hub is passed as an edge of no length, so the ties shorten as they climb. The
            // middle one is half as wide as the feet are apart, 1.15 against 2.3.
            var tie = feet.Towards(new Edge(hub, hub), level);
            camp.Timber(tie.From, tie.To, 0.08f, Blue_A);
        }
    }

    private static void wheel(CampBuilder wheel)
    {
        CampBuilder[] faces = [wheel.At(0, 0, 0.36f), wheel.At(0, 0, -0.36f)];
        foreach (var face in faces)
            face.Spokes(Cars, Radius, 0.055f, White);
        wheel.Then();
        foreach (var face in faces)
        {
            face.Hoop(Cars, Radius, 0.1f, Red_A);
            face.Hoop(Cars, Radius * 0.4f, 0.08f, Yellow_A);
        }

        wheel.Then();
        // Corners of the outer hoop, kept in a list because they are walked twice: for the
        // crossbars between the two faces and for the cars.
        var pins = Carpentry.HoopCorners(Cars, Radius).ToList();
        foreach (var pin in pins)
            wheel.Timber(pin with { Z = -0.36f }, pin with { Z = 0.36f }, 0.06f, Red_A);
        wheel.Then();
        // The cars ride on the wheel and inherit its turn. The same period with its sign reversed
        // cancels that, so both must come from Period.
        var stayLevel = Movements.Spin(Vector3.UnitZ, -Period);
        Mesh[] cars = [car(Yellow_A), car(Green_B), car(Purple_B), car(Purple_A)];
        foreach (var (index, pin) in pins.Index())
            wheel.At(pin).Moving("Car", stayLevel).Put(cars[index % cars.Length], scale: 1.1f);
    }

    /// <summary>
    /// The origin is the pin, so the car is modelled downwards from it. At scale 1.1 its widest
    /// radius is 0.352, just within the 0.36 to the plane of either face.
    /// </summary>
    private static Mesh car(BuildMatSetId paint) => MeshBuilder.Model("Car", mesh =>
    {
        mesh.Lathe(paint.Tint(), 6, (0.19f, -0.08f), (0, 0.08f));
        mesh.Lathe(White.Tint(), 4, (0.04f, -0.45f), (0.04f, -0.05f));
        mesh.Lathe(paint.Tint(), 6, (0.24f, -0.7f), (0.32f, -0.42f));
        mesh.Face(paint.Tint(), MeshBuilder.Ring(6, 0.32f, -0.42f));
        // Lies 0.01 above the painted face and is narrower, so the paint shows around it as a rim.
        mesh.Face(White.Tint(), MeshBuilder.Ring(6, 0.22f, -0.41f));
    });
}
