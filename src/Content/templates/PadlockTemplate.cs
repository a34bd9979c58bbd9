/*
 * Models a padlock and hangs it on a bobbing child. Body and shackle are written into the same
 * MeshBuilder under one shared tilt, so they come out as a single mesh. Their measurements depend
 * on each other, since the shackle's open ends have to stay hidden inside the body.
 */
namespace Riverlodge.Content;

/// <summary>What bobs over a stage that has not opened yet.</summary>
internal static class PadlockTemplate
{
    private static readonly Color Steel = Color.Hex(0x6F829B);

    /// <summary>It is the same on both sides of x = z, so it faces the camera on a mirrored stage too.</summary>
    public static SceneObject Create()
    {
        var padlock = new SceneObject("Padlock");
        // The bobbing has a node of its own, so it leaves the root's position to whoever places
        // the padlock.
        var bob = padlock.AddChild("Bob");
        bob.Add(new TweenAnimation
        {
            Recipe = part => part.TweenLocalY(0.25f, 1.3f).WithEase(Ease.InOutSine).Looping(swingBack: true),
        });

        var mesh = new MeshBuilder();
        mesh.Place(Vector3.Zero, Rotations.Euler(View.Pitch / 2, View.Yaw, 0), () =>
        {
            addLockBody(mesh);
            addShackle(mesh);
        });
        bob.AddModel("Model", mesh.Build("Padlock")).ReceivesShadows = false;
        return padlock;
    }

    /// <summary>
    /// Once turned upright, the outline's depth becomes height. It reaches 0.29 + 0.36 = 0.65
    /// either way, so lifting the body by 0.65 puts its foot at 0 and its top at 1.3.
    /// </summary>
    private static void addLockBody(MeshBuilder mesh) =>
        // Modelled lying on its back, with its face up.
        mesh.Place(new(0, 0.65f, 0), Rotations.Euler(-90, 0, 0), () =>
        {
            mesh.Band(Colors.Coin.Shaded(0.85f), outline(1, -0.3f), outline(1, 0.22f));
            // Reversed, because the back looks the opposite way from the front and needs the
            // opposite winding.
            mesh.Face(Colors.Coin, [.. outline(1, -0.3f).Reverse()]);
            var gleam = Color.Lerp(Colors.Coin, Color.White, 0.4f);
            mesh.Band(gleam, outline(1, 0.22f), outline(0.84f, 0.33f));
            mesh.Face(Colors.Coin.Shaded(1.04f), outline(0.84f, 0.33f));

            // Just above the front at 0.33, so that the keyhole does not flicker against it. The
            // round part reaches down to 0.13 - 0.19 = -0.06 and the slot up to 0.05, so they
            // overlap without a gap.
            const float face = 0.335f;
            mesh.Place(new(0, face, 0.13f), () => mesh.Face(Colors.Ink, MeshBuilder.Ring(10, 0.19f)));
            mesh.Face(Colors.Ink,
                new(-0.13f, face, -0.33f), new(-0.06f, face, 0.05f), new(0.06f, face, 0.05f), new(0.13f, face, -0.33f));

            // Pushes the ring's corners apart by quadrant, which makes a rounded rectangle. The
            // turn of 15 keeps corners off the axes, where Sign would give 0 and leave them
            // behind. The height is set last, so the scale only narrows the outline.
            static Vector3[] outline(float scale, float y) =>
            [
                .. MeshBuilder.Ring(12, 0.3f, turn: 15).Select(corner =>
                    ((corner + new Vector3(MathF.Sign(corner.X) * 0.58f, 0, MathF.Sign(corner.Z) * 0.36f)) * scale)
                    .WithY(y)),
            ];
        });

    private static void addShackle(MeshBuilder mesh)
    {
        const int bends = 8;
        const float span = 0.52f, shoulder = 1.55f;
        var section = MeshBuilder.Ring(6, 0.16f).Select(point => point + new Vector3(span, 0, 0)).ToArray();
        // Both legs start at 1.2, below the body's top at 1.3, so the open ends need no caps.
        // Between them, nine rings in steps of 22.5 degrees carry the section over the arch.
        List<Vector3[]> rings =
        [
            bent(0, 1.2f),
            .. Enumerable.Range(0, bends + 1).Select(i => bent(180f * i / bends, shoulder)),
            bent(180, 1.2f),
        ];
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
            mesh.Band(Steel, from, to);

        // Turning comes before lifting, so the section, which stands off by the span, swings about
        // the middle of the arch.
        Vector3[] bent(float degrees, float height) => Array.ConvertAll(
            section, point => point.Rotated(Rotations.Euler(0, 0, degrees)) + new Vector3(0, height, 0));
    }
}
