/*
 * Holds the beaver's skeleton and its one skinned mesh, both made once when the class is first
 * used. The build method adds body, paws, tail, head and foam to a single MeshBuilder. Each part
 * sets Skin before its faces, since Skin stays in force until it is replaced. All coordinates are
 * in the space of the whole model, except those of the head, which are relative to HeadCenter and
 * tilted by ChinUp. BeaverClips moves the result through the joints named in BeaverBone.
 */
using static Riverlodge.Content.BeaverBone;

namespace Riverlodge.Content;

/// <summary>The beaver at rest: on all fours, looking along +z, with its feet on the ground.</summary>
internal static class BeaverModel
{
    /// <summary>
    /// Also the pivot of Root and Chest, and the point from which BeaverClips measures the step to
    /// the trunk, so moving it changes more than the body's shape.
    /// </summary>
    public static readonly Vector3 BodyCenter = new(0, 0.2f, -0.06f);

    /// <summary>Where the middle of a carried log lies.</summary>
    public static readonly Vector3 Saddle = new(0, 0.49f, -0.18f);

    private static readonly Vector3 HeadCenter = new(0, 0.36f, 0.145f);
    /// <summary>
    /// A negative pitch lifts what points along +z, here the snout.
    /// </summary>
    private static readonly Quaternion ChinUp = Rotations.Euler(-14, 0, 0);
    /// <summary>
    /// Brings a ball's poles from the y axis to the z axis. Radii apply before the rotation, so the
    /// second one becomes the length and the third the height.
    /// </summary>
    private static readonly Quaternion Lengthwise = Rotations.Euler(90, 0, 0);

    private static readonly Color Coat = Colors.Fur.Shaded(1.22f);
    private static readonly Color FaceFur = Color.Hex(0xD58845);
    private static readonly Color Cream = Color.Hex(0xFFE8BE);
    private static readonly Color Dark = Color.Hex(0x24160F);

    /// <summary>
    /// Vertices and parents refer to a bone by its number in BeaverBone, so an entry out of order
    /// would tie them to the wrong joint. Pivots are points of the whole model, not offsets from
    /// the parent. Legs and tail hang on Root rather than Hips, so the body can rear up without
    /// them.
    /// </summary>
    public static Bone[] Skeleton { get; } =
    [
        bone(Root, null, BodyCenter),
        bone(Hips, Root, new(0, 0.12f, -0.16f)),
        bone(Chest, Hips, BodyCenter),
        bone(Head, Chest, new(0, 0.29f, 0.1f)),
        bone(Eyes, Head, HeadCenter + new Vector3(0, 0.09f, 0.13f)),
        bone(LeftArm, Chest, new(-0.11f, 0.17f, 0.09f)),
        bone(RightArm, Chest, new(0.11f, 0.17f, 0.09f)),
        bone(LeftLeg, Root, new(-0.15f, 0.08f, -0.14f)),
        bone(RightLeg, Root, new(0.15f, 0.08f, -0.14f)),
        bone(Tail, Root, new(0, 0.08f, -0.24f)),
        bone(TailTip, Tail, new(0, 0.07f, -0.4f)),
        bone(Ripple, null, new(0, 0.02f, 0)),
    ];

    /// <summary>
    /// This has to stay below the colours and rotations, which build reads, and above Length, which
    /// reads the mesh: static members are set in the order they are written.
    /// </summary>
    public static Mesh Mesh { get; } = build();

    /// <summary>From the teeth to the tip of the tail: how far apart beavers must stand not to overlap.</summary>
    public static float Length { get; } = Mesh.Bounds.Size.Z;

    /// <summary>
    /// A bone without a parent gets -1. Root and Ripple are such bones, so the foam does not dip or
    /// roll with the body.
    /// </summary>
    private static Bone bone(BeaverBone bone, BeaverBone? parent, Vector3 pivot) =>
        new(bone.ToString(), (int?)parent ?? -1, pivot);

    private static Mesh build()
    {
        var mesh = new MeshBuilder();
        addBody(mesh);
        addPaws(mesh, -1, LeftArm, LeftLeg);
        addPaws(mesh, 1, RightArm, RightLeg);
        addTail(mesh);
        mesh.Place(HeadCenter, ChinUp, () => addHead(mesh));

        mesh.Skin = rigid(Ripple);
        // Both rings lie at the same height, which makes a flat oval band that faces up. It
        // reaches z = 0.4, about as far as the teeth, so a longer one would also increase Length.
        mesh.Place(new(0, 0.02f, 0), Quaternion.Identity, new(0.3f, 1, 0.4f), () =>
            mesh.Band(Colors.Foam, MeshBuilder.Ring(8, 1), MeshBuilder.Ring(8, 0.86f)));
        return mesh.Build("Beaver");
    }

    private static void addBody(MeshBuilder mesh)
    {
        // The back of the body follows the hips and the front the chest, with an even blend
        // between, so that it bends without a crease when a clip turns one of them.
        mesh.Skin = blended(Hips, Chest, fromZ: -0.2f, toZ: 0.1f);

        // Laid lengthwise, the ball's +z is the underside and its +y the front.
        mesh.Ball(at => at.Z + 0.35f * at.Y > 0.52f ? Cream : Coat,
            BodyCenter, new(0.245f, 0.255f, 0.215f), sides: 8, rings: 3, Rotations.Euler(76, 0, 0));
    }

    private static void addPaws(MeshBuilder mesh, int side, BeaverBone arm, BeaverBone leg)
    {
        var (hand, foot) = (new Vector3(side * 0.11f, 0.045f, 0.12f), new Vector3(side * 0.17f, 0.035f, -0.1f));
        addLimb(mesh, arm, Chest, new(side * 0.08f, 0.21f, 0.07f), hand, girth: 0.095f);
        mesh.Skin = rigid(arm);
        mesh.Ball(Colors.Tail, hand, new(0.062f, 0.05f, 0.07f), sides: 4, rings: 1);

        // The base of the leg follows the hips although the paw's bone hangs on Root. The paw can
        // stay on the ground while the body moves, and the cone stretches between them.
        addLimb(mesh, leg, Hips, new(side * 0.1f, 0.17f, -0.13f), foot + new Vector3(0, 0, -0.03f), girth: 0.115f);
        mesh.Skin = rigid(leg);
        mesh.Ball(Colors.Tail, foot, new(0.08f, 0.048f, 0.125f), sides: 4, rings: 1, Rotations.Euler(0, side * 18, 0));
    }

    /// <summary>A cone whose base stays inside the body while its point follows the paw.</summary>
    private static void addLimb(
        MeshBuilder mesh, BeaverBone paw, BeaverBone body, Vector3 joint, Vector3 end, float girth)
    {
        // A limb has points at two heights only: its base at joint.Y and its tip at 0. Half the
        // joint's height parts them: for an arm 0.105, with the base at 0.21 going to the body and
        // the tip to the paw.
        mesh.Skin = point => new BoneWeight((byte)(point.Y < joint.Y / 2 ? paw : body));
        // The tip lies below the ring, so the ring is reversed to make the sides face outwards.
        mesh.Peak(Coat, [.. MeshBuilder.Ring(5, girth).Reverse().Select(point => point + joint)], end.WithY(0));
    }

    /// <summary>A paddle tiled with diamonds of two browns.</summary>
    private static void addTail(MeshBuilder mesh)
    {
        mesh.Skin = blended(Tail, TailTip, fromZ: -0.33f, toZ: -0.48f);
        (float Z, float HalfWidth)[] outline = [(-0.23f, 0.05f), (-0.37f, 0.135f), (-0.49f, 0.145f), (-0.58f, 0.07f)];
        var (light, dark) = (Colors.Tail.Shaded(1.4f), Colors.Tail.Shaded(0.9f));
        for (var row = 1; row < outline.Length; row++)
        {
            foreach (var (left, right) in new[] { (-1, 0), (0, 1) })
            {
                // Each tile is split into four triangles around its middle, light at its sides and
                // dark at its front and back. Neighbours meet with the same shade, so two
                // triangles form a diamond across each shared edge.
                Vector3[] tile = [at(row, left), at(row - 1, left), at(row - 1, right), at(row, right)];
                var middle = tile.Aggregate(Vector3.Add) / tile.Length;
                for (var i = 0; i < tile.Length; i++)
                    mesh.Face(i % 2 == 0 ? light : dark, tile[i], tile[(i + 1) % tile.Length], middle);
            }

            // One flat face closes the underside of both tiles. Its corners run the other way
            // round, so it faces down.
            mesh.Face(Colors.Tail, at(row, 1), at(row - 1, 1), at(row - 1, -1), at(row, -1));
        }

        Vector3 at(int row, int across) =>
            new(across * outline[row].HalfWidth, across == 0 ? 0.085f : 0.06f, outline[row].Z);
    }

    private static void addHead(MeshBuilder mesh)
    {
        mesh.Skin = rigid(Head);
        mesh.Ball(FaceFur, Vector3.Zero, new(0.215f, 0.185f, 0.18f), sides: 8, rings: 3, Lengthwise);
        mesh.Stud(Dark, new(0, 0.012f, 0.188f), new(0, 0.5f, 1), new(0.058f, 0.046f, 0.055f), sides: 5);
        // A scale of -1 mirrors the half. MeshBuilder.Face reverses the corners under such a
        // placement, so the mirrored faces still point outwards.
        foreach (var side in new[] { -1, 1 })
            mesh.Place(Vector3.Zero, Quaternion.Identity, new(side, 1, 1), () => addHalfOfFace(mesh));
    }

    private static void addHalfOfFace(MeshBuilder mesh)
    {
        // Needed on each call: the first half ends with Skin set to the eyes, and the second would
        // otherwise hang its cheek and ear on them.
        mesh.Skin = rigid(Head);
        mesh.Ball(Cream, new(0.055f, -0.04f, 0.15f), new(0.095f, 0.07f, 0.07f), sides: 6, rings: 1, Lengthwise);

        // The teeth jut out, where the sun and the camera above can find them.
        mesh.Sheet(Color.White.Shaded(1.2f),
            new(0.004f, -0.06f, 0.195f), new(0.004f, -0.155f, 0.225f),
            new(0.048f, -0.15f, 0.205f), new(0.052f, -0.06f, 0.18f));

        var (ear, earFacing) = (new Vector3(0.145f, 0.14f, -0.03f), new Vector3(0.45f, 0.15f, 1));
        // A stud is open at the back. Two of equal radii, set back to back, close each other: a
        // shallow front and a deeper back.
        mesh.Stud(Colors.Tail, ear, earFacing, new(0.062f, 0.062f, 0.02f), sides: 6);
        mesh.Stud(Colors.Tail, ear, -earFacing, new(0.062f, 0.062f, 0.045f), sides: 6);

        // With a bone of their own, the eyes and their glints can move apart from the head that
        // carries them.
        mesh.Skin = rigid(Eyes);
        var (eye, gaze) = (new Vector3(0.1f, 0.068f, 0.137f), new Vector3(0.52f, 0.4f, 0.8f));
        mesh.Stud(Dark, eye, gaze, new(0.038f, 0.044f, 0.018f), sides: 6);
        mesh.Stud(Color.White, eye + new Vector3(0.003f, 0.02f, 0.006f), gaze, new(0.015f, 0.015f, 0.008f), sides: 4);
    }

    private static Func<Vector3, BoneWeight> rigid(BeaverBone bone) => _ => new BoneWeight((byte)bone);

    /// <summary>
    /// The share of the second bone grows from 0 at fromZ to 1 at toZ and is held there beyond. It
    /// works in either direction: on the tail, from -0.33 to -0.48, a point at z = -0.405 gives
    /// -0.075 / -0.15 = 0.5. The two ends must differ, or the division has no usable result.
    /// </summary>
    private static Func<Vector3, BoneWeight> blended(BeaverBone from, BeaverBone to, float fromZ, float toZ) =>
        point => new BoneWeight((byte)from, (byte)to, Math.Clamp((point.Z - fromZ) / (toZ - fromZ), 0, 1));
}
