/*
 * Checks raycasts against mesh and box colliders, and the closest point of a box. Most tests go
 * through heightAt, which drops a ray straight down from height 10 and gives the height of the
 * hit, or null for a miss. An expected height therefore tells which collider was struck.
 */
namespace Riverlodge.Tests;

public sealed class RaycastTests : EngineTest
{
    /// <summary>From x = 0 at height 0 up to x = 4 at height 2.</summary>
    private static readonly Mesh Ramp =
        new("Ramp", [new(0, 0, -1), new(0, 0, 1), new(4, 2, 1), new(4, 2, -1)], [0, 1, 2, 0, 2, 3]);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(-2)]
    public void A_ray_finds_meshes_and_boxes_where_a_mirror_puts_them(float scale)
    {
        var stage = SceneObject.Spawn("Stage");
        stage.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        stage.AddChild("Ramp").Add(new MeshCollider { Mesh = Ramp });
        // The box is centred 1 above its object and reaches 0.5 further, so its top is at 1.5
        // times the scale.
        stage.AddChild("Crate", new Vector3(6, 0, 0)).Add(new BoxCollider { Center = Vector3.UnitY });

        // The middle of the ramp is on the edge between its two triangles.
        Assert.Equal(MathF.Abs(scale), heightAt(2 * scale));
        Assert.Equal(1.5f * MathF.Abs(scale), heightAt(6 * scale));
        // This is the place on the other side of the mirror, where nothing may be left.
        Assert.Null(heightAt(-2 * scale));
    }

    [Fact]
    public void The_nearest_running_collider_on_the_layers_and_within_reach_is_hit()
    {
        box(height: 1);
        box(height: 3);
        box(height: 2);
        box(height: 4).Owner.Layer = LayerMask.IgnoreRaycastLayer;
        box(height: 5).Enabled = false;
        box(height: 6).Owner.LocalScale = Vector3.Zero;
        // This box is above the ray's start, so a ray going down must not find it.
        box(height: 20);

        Assert.Equal(3.5f, heightAt(0));
        // The top at 3.5 is 6.5 below the start, just out of a reach of 6.
        Assert.Null(heightAt(0, reach: 6));

        static BoxCollider box(float height) =>
            SceneObject.Spawn("Box").Add(new BoxCollider { Center = Vector3.UnitY * height });
    }

    [Fact]
    public void The_closest_point_of_a_turned_box_is_on_its_own_faces()
    {
        var box = SceneObject.Spawn("Box").Add(new BoxCollider { Size = new Vector3(2, 2, 10) });
        box.Owner.EulerAngles = new Vector3(0, 90, 0);

        // Turned by 90 degrees, the box reaches 5 along x and 1 along z. This point is inside and
        // comes back unchanged, while the next is clamped to the corner.
        Assert.Equal(new Vector3(4, 0, 0.5f), box.ClosestPoint(new Vector3(4, 0, 0.5f)));
        Near.Equal(new Vector3(5, 0, 1), box.ClosestPoint(new Vector3(9, 0, 9)));
    }

    private static float? heightAt(float x, float reach = 100) =>
        Physics.Raycast(new Ray(new Vector3(x, 10, 0), -Vector3.UnitY), reach, LayerMask.DefaultRaycast, out var hit)
            ? MathF.Round(hit.Point.Y, 3)
            : null;
}
