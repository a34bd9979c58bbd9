/*
 * Puts small scene components on a parent and child pair, steps the engine and reads back the
 * transforms, materials, meshes or gizmo lines they leave. The constructor adds the pair to the
 * active scene, with _node as the child, so that a test can move, turn or mirror _parent and see
 * whether a component works in local or world space. Components act during Step, so expected
 * values are read after it, and some tests count steps to pin down the moment.
 */
using _GAME.Scripts.Utils;
using _MAIN.Scripts.Utils;
using BrevloGames.Utils;
using BrevloGames.Utils.Components;
using MT.Game;
using MT8;
using static BrevloGames.Utils.PlayAppearanceAnimOnStart;

namespace Riverlodge.Tests;

public sealed class SceneComponentTests : EngineTest
{
    private readonly SceneObject _parent = new("Parent");
    private readonly SceneObject _node;

    public SceneComponentTests() => _node = Scenes.Active.Add(_parent).AddChild("Node");

    /// <summary>
    /// The number is how many steps pass before the pop-in takes hold; OnCreate acts within Add
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(StartMode.OnCreate, 0)]
    [InlineData(StartMode.OnStart, 1)]
    [InlineData(StartMode.FrameAfterStart, 2)]
    public void A_pop_in_begins_at_its_moment_and_ends_on_the_objects_own_scale(StartMode mode, int frames)
    {
        _node.LocalScale = new Vector3(2);
        _node.Add(new PlayAppearanceAnimOnStart { _startMode = mode });

        for (var frame = 0; frame < frames; frame++)
        {
            Assert.Equal(2, _node.LocalScale.X);
            // A step of zero seconds passes a frame without moving the animation on, so the
            // starting scale can be read exactly: 0.4, a fifth of the object's own 2.
            Step(1, seconds: 0);
        }

        Assert.Equal(0.4f, _node.LocalScale.X);
        Step(2);
        Assert.Equal(2, _node.LocalScale.X);
    }

    [Fact]
    public void A_pop_in_played_again_or_removed_drops_the_running_one()
    {
        // Nine seconds keep the first animation running through the test, so one pending item
        // after the second play shows that the first was dropped.
        var popIn = _node.Add(new PlayAppearanceAnimOnStart { _playMode = PlayMode.To, _animTime = 9 });
        Step();
        popIn.playAnim();
        Step();
        Assert.Equal(1, Runtime.PendingCount);

        popIn.Remove();
        Step(2);
        Assert.Equal(0, Runtime.PendingCount);
    }

    [Fact]
    public void A_float_swings_about_the_starting_placement()
    {
        var ramp = new Curve((0, 0), (1, 1)) { Ease = Ease.Linear };
        (_node.LocalPosition, _node.LocalEulerAngles) = (Vector3.One, new Vector3(0, 30, 0));
        _node.Add(new FloatEffect { _moveY = ramp, _amplMoveY = 4, _angleY = ramp, _amplAngleY = 20, _speed = 2 });

        Step(2);

        // Both offsets are half their amplitude and are added to the start: 1 + 4 / 2 = 3 in
        // height and 30 + 20 / 2 = 40 degrees.
        Near.Equal(new Vector3(1, 3, 1), _node.LocalPosition);
        Near.Equal(new Vector3(0, 40, 0), _node.LocalEulerAngles);
    }

    /// <summary>
    /// Angles come in steps of 5. The limit 2.5 is half a step and rounds to 0, while 12.5 is two
    /// and a half steps and rounds to 10, which as the upper end is left out.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, new float[] { -10, -5, 0, 5 })]
    [InlineData(2.5f, 12.5f, new float[] { 0, 5 })]
    public void Stepped_random_angles_round_half_to_even_and_leave_out_the_last(float min, float max, float[] angles)
    {
        var config = new SetRandomStartRotation.Config { AngleMin = min, AngleMax = max };
        // Two hundred draws are plenty for each of at most four angles to turn up.
        Assert.Equal(angles, Enumerable.Range(0, 200).Select(_ => config.DrawAngle()).Distinct().Order());
    }

    [Fact]
    public void A_sign_on_a_mirrored_stage_reads_left_to_right_on_the_screen()
    {
        var eye = SceneObject.Spawn("Eye").Add<Camera>().Owner;
        eye.EulerAngles = new Vector3(40, 45, 0);
        (_parent.LocalScale, _parent.EulerAngles) = (new Vector3(-1, 1, 1), new Vector3(0, 90, 0));
        _node.Add<MT8MakeScalePositive>();
        _node.Add<LookAtCamera>();

        Step();

        // Equal right and up vectors mean that neither the parent's mirroring nor its turn shows
        // in what the camera sees.
        Near.Equal(eye.Right, _node.ToWorldVector(Vector3.UnitX));
        Near.Equal(eye.Up, _node.ToWorldVector(Vector3.UnitY));
    }

    [Fact]
    public void A_pinned_axis_is_put_back_after_the_updates()
    {
        _node.Add(new FixPosition { _y = true });
        // The tween carries the parent, and the child with it, to (1, 1, 1) within a frame. The
        // child's world height must be back at 0 afterwards, while x and z follow.
        _parent.TweenMove(Vector3.One, Frame);
        Step();
        Near.Equal(new Vector3(1, 0, 1), _node.Position);
    }

    /// <summary>
    /// The box reaches 3 units from its centre, so its top is at height 3. At x = 9 there is no
    /// ground below or above, and the height stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(9, 0)]
    public void The_ground_is_looked_for_once_the_interval_has_passed(float x, float height)
    {
        SceneObject.Spawn("Ground").Add(new BoxCollider { Size = new Vector3(6) });
        _node.Position = Vector3.UnitX * x;
        _node.Add(new FixCoordYOnCollider { _targetColliderLayerMask = LayerMask.Of(0) });

        Step();
        // The first step is too early for a search, so nothing has moved yet.
        Assert.Equal(0, _node.Position.Y);
        Step();
        Assert.Equal(height, _node.Position.Y);
    }

    /// <summary>
    /// In the first case the world height 7 is taken over despite the parent's offset and scale. In
    /// the second the height 2 comes from the parent, and of the source's rotation the yaw of 60 is
    /// copied without the pitch of 20.
    /// </summary>
    [Theory]
    [InlineData(true, false, 7, 0)]
    [InlineData(false, true, 2, 60)]
    public void Only_the_flagged_axes_are_copied(bool posY, bool rotationY, float height, float yaw)
    {
        var source = SceneObject.Spawn("Source");
        (source.Position, source.EulerAngles) = (new Vector3(5, 7, 5), new Vector3(20, 60, 0));
        (_parent.Position, _parent.LocalScale) = (Vector3.UnitY * 2, new Vector3(-1, 2, 1));
        _node.Add(new MT8CopyTransform { _from = source, _posY = posY, _rotationY = rotationY });

        Step();

        Near.Equal(new Vector3(0, height, 0), _node.Position);
        Near.Equal(Vector3.UnitZ.Rotated(Rotations.Euler(0, yaw, 0)), _node.Forward);
    }

    [Fact]
    public void A_material_control_drives_its_property_or_switches_itself_off()
    {
        var material = _node.Add(new MeshRenderer { Material = new Material(Color.White) }).Material;
        material.SetFloat("_Known", 0);
        // The three cases are a property the material has, one it lacks, and an object without a
        // renderer. The last two must disable the control, and the missing property must not be
        // created.
        MT8MaterialPropertyControl[] controls =
            [control(_node, "_Known"), control(_node, "_Other"), control(_parent, "_Known")];

        Step();

        Assert.Equal([true, false, false], controls.Select(each => each.Enabled));
        Assert.Equal((3, false), (material.GetFloat("_Known"), material.HasFloat("_Other")));

        static MT8MaterialPropertyControl control(SceneObject on, string property) =>
            on.Add(new MT8MaterialPropertyControl { FloatPropertyName_01 = property, FloatValue_01 = 3 });
    }

    [Fact]
    public void A_stored_mesh_comes_back_only_when_it_is_whole()
    {
        var store = _node.Add<SerializeMesh>();
        Vector3[] corners = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];

        // This mesh has corners but no triangles, so loading gives null.
        store.Save(new Mesh("Points", corners) { Uv = new Vector2[3] });
        Assert.Null(store.Load());

        store.Save(new Mesh("Tile", corners, [0, 1, 2]) { Uv = new Vector2[3] });
        // The mesh comes back under a fixed name and not as "Tile". Its corners run from the
        // origin over Z to X, which makes the normal point up.
        Assert.Equal(("mt_mesh", Vector3.UnitY), (store.Load()!.Name, store.Load()!.Normals[0]));
    }

    [Fact]
    public void Each_gizmo_is_drawn_in_its_own_space_and_a_selected_one_in_full_colour()
    {
        (_parent.Position, _parent.LocalScale) = (Vector3.UnitX * 10, new Vector3(3));
        _parent.Add(new MT8GizmoMark { _shape = MT8GizmoMark.Shape.Cube, _size = 2, _scale = true });
        _node.Add<DrawSphereInGizmo>();
        var canvas = new GizmoCanvas();

        canvas.Gather();
        var lines = canvas.Lines.ToArray();
        // The parent's cube comes first with its 12 edges. Half of size 2 times the scale of 3
        // puts the corners 3 away on each axis, measured from _node, which sits at the parent's
        // centre.
        Assert.All(lines[..12], edge => Near.Equal(new Vector3(3), Vector3.Abs(edge.From - _node.Position)));
        // The sphere keeps its radius of 0.5 although its parent is scaled by 3.
        Assert.All(lines[12..], arc => Assert.Equal(0.5f, Vector3.Distance(arc.To, _parent.Position), 1e-4f));
        Assert.Equal(0.5f, lines[^1].Color.A);

        canvas.Selected = _node;
        canvas.Gather();
        // An unchanged line count shows that Gather starts over and does not append to the earlier
        // lines.
        Assert.Equal((lines.Length, 1), (canvas.Lines.Length, canvas.Lines[^1].Color.A));
    }
}
