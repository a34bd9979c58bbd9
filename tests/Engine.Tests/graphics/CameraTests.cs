/*
 * Checks that a camera's rays, screen points and matrices agree, that its aspect limits hold, and
 * how a director moves it between viewpoints. The lens tests set the screen size and compare
 * points or rays with numbers worked out separately. The director tests add viewpoints to the
 * active scene and step the engine, since the camera moves only as frames pass.
 */
namespace Riverlodge.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests() => _camera = SceneObject.Spawn("Eye").Add<Camera>();

    [Theory]
    [InlineData(true, 540)]
    [InlineData(false, 540)]
    [InlineData(true, 9000)]
    [InlineData(true, 200)]
    [InlineData(false, 200)]
    public void Rays_screen_points_and_the_matrices_that_draw_all_agree(bool isOrthographic, float width)
    {
        // At a height of 960 the widths give aspects of about 0.56, 9.4 and 0.21, so the limits of
        // 0.5 and 3 are tried from within and from both sides.
        Runtime.ScreenSize = new Vector2(width, 960);
        _camera.Lens = isOrthographic ? Lens.Orthographic(7) : Lens.Perspective(50);
        (_camera.WidestAspect, _camera.NarrowestAspect) = (3, 0.5f);
        (_camera.Owner.Position, _camera.Owner.EulerAngles) = (new Vector3(1, 20, -9), new Vector3(40, 45, 0));
        var pixel = new Vector2(100, 800);

        var point = _camera.ScreenPointToRay(pixel).At(30);

        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        Near.Equal(pixel, _camera.WorldToScreen(point), 0.05f);
        // Dividing by W gives -1 to 1 across the screen, which is moved to 0 to 1 and scaled to
        // pixels.
        Near.Equal(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 0.05f);
    }

    [Theory]
    [InlineData(540, 960, 540f / 960, 1)]
    [InlineData(600, 1400, 540f / 960, 1400f / 600 * 540 / 960)]
    [InlineData(300, 1400, 540f / 960, 1400f / 300 * 540 / 960)]
    [InlineData(1920, 1080, 1920f / 1080, 1)]
    [InlineData(4000, 500, 3, 3 * 500f / 4000)]
    public void A_window_narrower_or_wider_than_the_camera_allows_sees_across_as_much_as_the_nearest_it_allows(
        float width, float height, float across, float upAndDown)
    {
        Runtime.ScreenSize = new Vector2(width, height);
        (_camera.Lens, _camera.WidestAspect, _camera.NarrowestAspect) = (Lens.Orthographic(10), 3, 540f / 960);

        var (corner, opposite) = (_camera.ScreenPointToRay(Vector2.Zero), _camera.ScreenPointToRay(Screen.Size));

        // An orthographic size of 10 is half the height seen, so 20 makes the full height 1. At
        // 4000 by 500 the aspect is 8, over the limit of 3, so the view is 3 across and 3 / 8
        // high.
        var seen = (opposite.Origin - corner.Origin) / 20;
        Near.Equal(new Vector3(across, upAndDown, 0), seen, 1e-4f);
    }

    [Fact]
    public void The_view_cuts_to_the_first_camera_and_glides_to_a_higher_one()
    {
        _camera.Owner.Add<CameraDirector>();
        viewpoint(x: 10, priority: 0);
        Step();
        Assert.Equal(10, _camera.Owner.Position.X);

        viewpoint(x: 20, priority: 1).Lens = Lens.Orthographic(30);
        // Being newer is not enough to take the view: this one has a lower priority than the
        // viewpoint at 20.
        viewpoint(x: 99, priority: 0);
        Step(4);
        // Four steps are half of the blend, so the position is midway from 10 to 20, and the lens
        // size midway from 10 to 30.
        Assert.Equal(15, _camera.Owner.Position.X, 0.01f);
        Assert.Equal(20, _camera.Lens.OrthographicSize, 0.01f);
        Step(4);
        Assert.Equal(20, _camera.Owner.Position.X);
    }

    [Fact]
    public void A_blend_that_is_called_off_turns_back_from_where_it_is()
    {
        _camera.Owner.Add<CameraDirector>();
        viewpoint(x: 0, priority: 0);
        Step();
        var visitor = viewpoint(x: 100, priority: 1);
        Step(4);

        visitor.Owner.SetActive(false);
        Step();
        // The way back is a new blend of eight steps from 50. An even pace would already be at
        // 43.75, so the range asks for a gentle start.
        Assert.InRange(_camera.Owner.Position.X, 45, 50);
        Step(7);
        Assert.Equal(0, _camera.Owner.Position.X);
    }

    private static VirtualCamera viewpoint(float x, int priority) => Scenes.Active
        .Add(new SceneObject("Viewpoint") { LocalPosition = Vector3.UnitX * x })
        .Add(new VirtualCamera { Priority = priority });
}
