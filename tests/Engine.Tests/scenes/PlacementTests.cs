/*
 * Compares the world placement of objects with a separate calculation, over chains of one to four
 * objects drawn at random by CsCheck. The reference is productOfLocals, which multiplies a node's
 * local matrix by those of its ancestors up to the root. World properties, world setters, changes
 * of parent and changes higher up the chain are all held against it. Matrices are compared with a
 * tolerance, since the two sides round differently. The last two tests leave objects aside and
 * check the rotation helpers alone.
 */
using CsCheck;

namespace Riverlodge.Tests;

public sealed class PlacementTests
{
    /// <summary>
    /// Whole tenths from -5 to 5: a drawn 37 becomes 3.7.
    /// </summary>
    private static readonly Gen<Vector3> Points =
        Gen.Int[-50, 50].Array[3].Select(tenths => new Vector3(tenths[0], tenths[1], tenths[2]) / 10);

    /// <summary>
    /// Steps of five degrees from -180 to 180, so a pitch of exactly 90 (step 18), where Euler
    /// angles are ambiguous, does come up.
    /// </summary>
    private static readonly Gen<Quaternion> Turns =
        Gen.Int[-36, 36].Array[3].Select(steps => Rotations.Euler(steps[0] * 5, steps[1] * 5, steps[2] * 5));

    /// <summary>Mirrored on any axes, but of one size on all, so that nothing below is sheared.</summary>
    private static readonly Gen<Vector3> Scales = Gen.Select(
        Gen.Bool.Select(flip => flip ? -1f : 1).Array[3], Gen.Int[1, 4],
        (signs, size) => new Vector3(signs) * size / 2);

    /// <summary>The last of a chain of objects.</summary>
    private static readonly Gen<SceneObject> Leaves = Gen.Select(Points, Turns, Scales, (position, turn, scale) =>
            new SceneObject("Link") { LocalPosition = position, LocalRotation = turn, LocalScale = scale })
        .Array[1, 4].Select(links => links.Aggregate((parent, child) => parent.AddChild(child)));

    [Fact]
    public void World_properties_agree_with_the_product_of_the_local_matrices() => Leaves.Sample(leaf =>
    {
        var matrix = productOfLocals(leaf);

        assertSame(matrix, leaf.LocalToWorld);
        assertSame(matrix, compose(leaf.WorldScale, leaf.Rotation, leaf.Position));
        // The rows of the matrix are the object's axes in the world. Normalizing takes away the
        // size but not the sign, so a mirrored axis points the other way.
        Near.Equal(Vector3.Normalize(matrix.X.AsVector3()), leaf.Right);
        Near.Equal(Vector3.Normalize(matrix.Y.AsVector3()), leaf.Up);
        Near.Equal(Vector3.Normalize(matrix.Z.AsVector3()), leaf.Forward);
        // The determinant is negative only for an odd number of flips. Signs of (-1, -1, 1) amount
        // to a half turn and do not count as mirrored.
        Assert.Equal(matrix.GetDeterminant() < 0, leaf.IsMirrored);
    });

    [Fact]
    public void World_setters_are_obeyed() => Gen.Select(Leaves, Points, Turns).Sample((leaf, point, turn) =>
    {
        (leaf.Position, leaf.Rotation) = (point, turn);
        assertSame(compose(leaf.WorldScale, turn, point), productOfLocals(leaf));

        var heading = Vector3.UnitZ.Rotated(turn);
        leaf.Forward = heading;
        // A zero vector has no direction, so setting it must leave the heading from the line
        // before.
        leaf.Forward = Vector3.Zero;
        Near.Equal(heading, Vector3.Normalize(productOfLocals(leaf).Z.AsVector3()));
        // For a heading straight up or down, Up.Y is about zero and rounding may take it slightly
        // below.
        Assert.True(leaf.Up.Y > -1e-3f, "It stands on its head.");
    });

    /// <summary>
    /// The two chains are drawn separately, so the new parent can never be a descendant of the
    /// leaf.
    /// </summary>
    [Fact]
    public void Changing_parent_keeps_the_world_placement() => Gen.Select(Leaves, Leaves).Sample((leaf, parent) =>
    {
        var before = leaf.LocalToWorld;

        leaf.SetParent(parent);

        assertSame(before, productOfLocals(leaf));
    });

    [Fact]
    public void A_change_high_up_reaches_a_placement_that_was_already_read() => Leaves.Sample(leaf =>
    {
        for (var node = leaf; node is not null; node = node.Parent)
        {
            // Reading first gives a remembered placement the chance to go stale when the node's
            // scale is flipped next.
            _ = leaf.Position;
            node.LocalScale *= new Vector3(-1, 1, 1);
            assertSame(productOfLocals(leaf), leaf.LocalToWorld);
        }
    });

    /// <summary>
    /// Matrices are compared because neither angles nor quaternions are unique: q and -q are the
    /// same turn.
    /// </summary>
    [Fact]
    public void Euler_angles_give_back_their_rotation_even_looking_straight_down() => Turns.Sample(
        turn => assertSame(
            Matrix4x4.CreateFromQuaternion(turn), Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn.ToEuler()))),
        iter: 2000);

    [Fact]
    public void Angles_apply_z_then_x_then_y_in_a_left_handed_space()
    {
        Near.Equal(Vector3.UnitX, Vector3.UnitZ.Rotated(Rotations.Euler(0, 90, 0)));
        // Pitch takes Z to -Y, which yaw then leaves alone. With yaw first the result would be X.
        Near.Equal(-Vector3.UnitY, Vector3.UnitZ.Rotated(Rotations.Euler(90, 90, 0)));
        // Roll takes X to Y, and pitch then takes Y to Z. In the other order it would end at Y.
        Near.Equal(Vector3.UnitZ, Vector3.UnitX.Rotated(Rotations.Euler(90, 0, 90)));
    }

    /// <summary>
    /// Vectors are rows in System.Numerics, so the product applies from left to right: scale, then
    /// rotation, then translation.
    /// </summary>
    private static Matrix4x4 compose(Vector3 scale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private static Matrix4x4 productOfLocals(SceneObject? node) => node is null
        ? Matrix4x4.Identity
        : compose(node.LocalScale, node.LocalRotation, node.LocalPosition) * productOfLocals(node.Parent);

    private static void assertSame(Matrix4x4 expected, Matrix4x4 actual)
    {
        // Row 3 holds the translation. The fourth column is dropped, as it is the same for all
        // matrices composed here.
        for (var row = 0; row < 4; row++)
            Near.Equal(expected[row].AsVector3(), actual[row].AsVector3(), tolerance: 0.01f);
    }
}
