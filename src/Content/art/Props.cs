/*
 * Builds three marker objects: a flag, a confetti burst and a padlock. Each public method makes a
 * new SceneObject with its parts on child objects, and TweenAnimation components on those children
 * do the moving. The flag's cloth is a chain of strips, each a child of the one before, so their
 * turns add up towards the free end. The padlock is a single mesh, turned by the view's angles as
 * it is built, which leaves only its bob to animate.
 */
namespace Riverlodge.Content;

/// <summary>The small things that mark a stage's progress.</summary>
internal static class Props
{
    private const float PoleHeight = 1.1f;
    private const float StripWidth = 0.22f;
    private const int Strips = 3;

    /// <summary>
    /// Static fields are set in the order they are written, and Stripes and Confetti read Red, so
    /// it has to stay above them.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xFF5540);
    private static readonly Color Steel = Color.Hex(0x6F829B);

    /// <summary>From -1 at the cloth's foot to 1 at its top. One of the two colours shows against any land.</summary>
    private static readonly (Color Color, float Low, float High)[] Stripes = [(Colors.Coin, -1, 0), (Red, 0, 1)];

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 46,
        Area = new(0.3f),
        Velocity = new(0, 8, 0),
        Scatter = new(4.5f, 4, 4.5f),
        Gravity = new(0, -6, 0),
        Drag = 3,
        Spin = new(540),
        Lifetime = (1.2f, 1.8f),
        Size = (0.24f, 0.36f),
        Colors = [Red, Colors.Coin, Color.White, Color.Hex(0x3FA9F5), Color.Hex(0xFF7EC8), Color.Hex(0xA56BF2)],
    };

    /// <summary>Its cloth is hoisted each time it is shown.</summary>
    public static SceneObject Flag()
    {
        var flag = new SceneObject("Flag");
        var pole = new MeshBuilder();
        pole.Lathe(Colors.Panel.Shaded(1.2f), 5, (0.04f, 0), (0.03f, PoleHeight));
        pole.Ball(Colors.Coin, new(0, PoleHeight, 0), new(0.07f), sides: 5, rings: 2);
        flag.AddModel("Pole", pole.Build("FlagPole"));

        // The cloth climbs from 0.25 to PoleHeight - 0.3 = 0.8. Its half height at the pole is
        // 0.24, so its top edge stops at 1.04, below the pole's end at 1.1. The tween changes only
        // the local y, so the yaw set here stays.
        var hoist = flag.AddChild("Hoist", new(0, 0.25f, 0));
        hoist.LocalRotation = Rotations.Euler(0, View.Yaw, 0);
        hoist.Add(new TweenAnimation
        {
            Recipe = cloth => cloth.TweenLocalY(PoleHeight - 0.3f, 1.2f).WithEase(Ease.InOutSine),
        });

        var hinge = hoist;
        for (var i = 0; i < Strips; i++)
            hinge = addStrip(hinge, i);
        return flag;
    }

    public static SceneObject ConfettiShot()
    {
        var shot = new SceneObject("ConfettiShot");
        shot.AddFlakes("Confetti", Vector3.Zero, Confetti);
        return shot;
    }

    /// <summary>It is the same on both sides of x = z, so it faces the camera on a mirrored stage too.</summary>
    public static SceneObject Padlock()
    {
        var padlock = new SceneObject("Padlock");
        var bob = padlock.AddChild("Bob");
        bob.Add(new TweenAnimation
        {
            Recipe = part => part.TweenLocalY(0.25f, 1.3f).WithEase(Ease.InOutSine).Looping(swingBack: true),
        });

        var mesh = new MeshBuilder();
        mesh.Place(Vector3.Zero, Rotations.Euler(View.Pitch / 2, View.Yaw, 0), Vector3.One, () =>
        {
            addLockBody(mesh);
            addShackle(mesh);
        });
        bob.AddModel("Model", mesh.Build("Padlock")).ReceivesShadows = false;
        return padlock;
    }

    /// <summary>Each strip hangs on the one before and swings a little later, which makes a wave.</summary>
    private static SceneObject addStrip(SceneObject hinge, int index)
    {
        // Neighbouring strips share the height of their seam: strip 0 runs from 0.24 to 0.22 and
        // strip 1 from 0.22 to 0.20, so the cloth tapers without a step.
        var (near, far) = (halfHeight(index), halfHeight(index + 1));
        var mesh = new MeshBuilder();
        foreach (var (color, low, high) in Stripes)
        {
            mesh.Sheet(color.Shaded(1.15f),
                new(0, near * low, 0), new(0, near * high, 0),
                new(StripWidth, far * high, 0), new(StripWidth, far * low, 0));
        }

        var strip = hinge.AddModel("Cloth", mesh.Build("FlagCloth"));
        strip.ReceivesShadows = false;
        // A strip's origin is its near edge, so that it turns about its seam. The first sits at
        // the pole, the others one strip's width along their parent.
        strip.Owner.LocalPosition = new Vector3(index == 0 ? 0 : StripWidth, 0, 0);
        // The phase runs evenly through one full turn. The sine is the same at both ends, so the
        // loop has no jump.
        strip.Owner.Add(new TweenAnimation
        {
            Recipe = cloth => Tweening.TweenFloat(cloth, () => 0, phase => swing(cloth, phase), MathF.Tau, 1.1f)
                .WithEase(Ease.Linear)
                .Looping(),
        });
        return strip.Owner;

        static float halfHeight(int seam) => 0.24f - 0.02f * seam;

        // The strips swing by 16, 28 and 40 degrees, on top of their parents' turns. A lag of 1.7
        // radians, with a full turn taking 1.1 seconds, is about 0.3 seconds from strip to strip.
        void swing(SceneObject cloth, float phase) =>
            cloth.LocalRotation = Rotations.Euler(0, (16 + 12 * index) * MathF.Sin(phase - 1.7f * index), 0);
    }

    /// <summary>
    /// The turn by -90 degrees takes +y, the face, to -z and +z to the top. The outline reaches
    /// 0.65 from its middle, so lifting it by 0.65 puts the lower edge at height 0.
    /// </summary>
    private static void addLockBody(MeshBuilder mesh) =>
        // Modelled lying on its back, with its face up.
        mesh.Place(new(0, 0.65f, 0), Rotations.Euler(-90, 0, 0), Vector3.One, () =>
        {
            mesh.Band(Colors.Coin.Shaded(0.85f), outline(1, -0.3f), outline(1, 0.22f));
            mesh.Face(Colors.Coin, [.. outline(1, -0.3f).Reverse()]);
            var gleam = Color.Lerp(Colors.Coin, Color.White, 0.4f);
            mesh.Band(gleam, outline(1, 0.22f), outline(0.84f, 0.33f));
            mesh.Face(Colors.Coin.Shaded(1.04f), outline(0.84f, 0.33f));

            // Slightly in front of the plate at 0.33, which would otherwise cover the keyhole. The
            // slot begins at z = 0.05, inside the disc that reaches down to -0.06, so the two join
            // into one shape.
            const float face = 0.335f;
            mesh.Place(new(0, face, 0.13f), () => mesh.Face(Colors.Ink, MeshBuilder.Ring(10, 0.19f)));
            mesh.Face(Colors.Ink,
                new(-0.13f, face, -0.33f), new(-0.06f, face, 0.05f), new(0.06f, face, 0.05f), new(0.13f, face, -0.33f));

            // Turned by 15 degrees, the ring has no corner on an axis, so Sign never gives 0 and
            // each quarter gets three corners. Pushing the quarters apart makes a rounded
            // rectangle. The height is set after scaling, so a smaller scale insets the edge
            // without moving it in depth.
            static Vector3[] outline(float scale, float y) =>
            [
                .. MeshBuilder.Ring(12, 0.3f, turn: 15).Select(corner =>
                    ((corner + new Vector3(MathF.Sign(corner.X) * 0.58f, 0, MathF.Sign(corner.Z) * 0.36f)) * scale)
                    .WithY(y)),
            ];
        });

    /// <summary>
    /// Joins copies of one section along an arch: up from 1.2, round a half circle in steps of 22.5
    /// degrees, and down again. The body's top is at about 1.3, so the open ends of the legs are
    /// hidden inside it.
    /// </summary>
    private static void addShackle(MeshBuilder mesh)
    {
        const int bends = 8;
        const float span = 0.52f, shoulder = 1.55f;
        // The section is moved out by the span before bent rotates it about z, so the rotation
        // carries it along the arch: x = 0.52 at 0 degrees, the top at 90, x = -0.52 at 180.
        var section = MeshBuilder.Ring(6, 0.16f).Select(point => point + new Vector3(span, 0, 0)).ToArray();
        List<Vector3[]> rings =
        [
            bent(0, 1.2f),
            .. Enumerable.Range(0, bends + 1).Select(i => bent(180f * i / bends, shoulder)),
            bent(180, 1.2f),
        ];
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
            mesh.Band(Steel, from, to);

        Vector3[] bent(float degrees, float height) => Array.ConvertAll(
            section, point => point.Rotated(Rotations.Euler(0, 0, degrees)) + new Vector3(0, height, 0));
    }
}
