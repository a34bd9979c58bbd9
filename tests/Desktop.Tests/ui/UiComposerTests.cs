/*
 * Checks the triangles, batches and atlas use that a UiComposer makes of a scene built by hand.
 * Each test hangs graphics under one canvas with add(), calls compose() to step the runtime and
 * rebuild the mesh, then reads the mesh or the pixel bounds that compose() returns. xUnit makes a
 * new instance for each test, so no scene carries over. The class takes turns with others that use
 * this process, since it holds a runtime of its own.
 */
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class UiComposerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Initialisers run from top to bottom, so the runtime exists before the canvas is spawned;
    /// Spawn is not handed one.
    /// </summary>
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly UiComposer _composer = new();
    private readonly SceneObject _canvas = SceneObject.Spawn("Canvas").Add<Canvas>().Owner;

    public void Dispose()
    {
        _composer.Dispose();
        _runtime.Dispose();
    }

    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.UpperLeft, 0, 1)]
    [InlineData(TextAnchor.LowerRight, 1, 0)]
    public void Text_stands_at_its_anchor(TextAnchor anchor, float across, float up)
    {
        var label = add(new Label { Text = "HHH", FontSize = 20, Anchor = anchor }, 300, 100);
        var at = new Vector2(across, up);

        // The same fraction of both rectangles is compared. Y grows upwards, so UpperLeft is (0,
        // 1).
        var miss = Vector2.Distance(compose().At(at), label.Owner.Require<UiRect>().WorldRect.At(at));

        Assert.InRange(miss, 0, anchor == TextAnchor.MiddleCenter ? 0.5f : 6);
    }

    [Fact]
    public void A_long_text_shrinks_to_its_width()
    {
        add(new Label { Text = "Beavers building watchtowers", FontSize = 20 }, 130, 100);

        var size = compose().Size;

        // The text must fill most of the 130 pixels, and a height of at most 15 leaves no room for
        // wrapping at size 20.
        Assert.InRange(size.X, 100, 131);
        Assert.InRange(size.Y, 5, 15);
    }

    [Fact]
    public void Text_under_a_mirrored_parent_reads_as_it_does_elsewhere()
    {
        var label = add(new Label { Text = "Stage 2" }, 200, 40);
        compose();
        var plain = _composer.Mesh.Vertices.ToArray();

        label.Owner.LocalScale = new Vector3(-1, 1, 1);
        compose();

        Assert.Equal(plain, _composer.Mesh.Vertices.ToArray());
    }

    [Fact]
    public void A_frame_keeps_its_rim_and_is_cut_at_its_fill()
    {
        add(new Image { Sprite = square(border: 10), FillAmount = 0.25f }, 200, 60);

        compose();

        var columns = _composer.Mesh.Vertices.ToArray().Select(vertex => vertex.Position.X - Middle.X).Distinct();
        // The fill ends at -100 + 0.25 * 200 = -50, and the left rim at -100 + 10 = -90. Skip(1)
        // drops the outermost column. The right rim, from 90, lies past the cut and gives none.
        Assert.Equal([-90, -50], columns.Order().Skip(1));
    }

    [Fact]
    public void A_clip_mask_starts_a_batch_and_drops_what_lies_outside()
    {
        var mask = add(new Image(), 100, 100).Owner;
        mask.Add<ClipMask>();
        add(new Image(), 400, 20, mask);
        // Spans 90 to 110 above the mask's centre, while the mask ends at 50.
        add(new Image(), 20, 20, mask).Owner.LocalPosition = new Vector3(0, 100, 0);

        compose();

        Assert.Equal(2, _composer.Mesh.Batches.Length);
        // Six vertices make a quad: the mask's own image takes the first six, and the wide child
        // the next six, clipped to the mask.
        Assert.Equal(new UiBatch(6, 6, mask.Require<UiRect>().WorldRect), _composer.Mesh.Batches[1]);
    }

    [Fact]
    public void A_world_canvas_is_drawn_where_the_camera_sees_it_and_only_then()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        var sign = SceneObject.Spawn("Sign").Add(new Canvas { IsInWorld = true }).Owner;
        add(new Image(), 2, 2, sign);

        sign.Position = new Vector3(3, -4, 10);
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(sign.Position), compose().Center), 0, 0.01f);

        sign.Position = new Vector3(30, 0, 10);
        compose();
        Assert.True(_composer.Mesh.Vertices.IsEmpty);
    }

    [Fact]
    public void A_tween_that_has_run_once_rasterises_and_allocates_nothing()
    {
        var icon = add(new Image { Sprite = square() }, 64, 64).Owner;
        add(new Label { Text = "Level up!\nTwo lines", OutlineWidth = 2 }, 64, 64, icon);
        // The first run fills the atlas at each scale that the second will ask for.
        swell();
        _composer.Atlas.Fresh.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        swell();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(_composer.Atlas.Fresh);

        void swell()
        {
            for (var scale = 0f; scale < 2; scale += 0.05f)
            {
                icon.LocalScale = new Vector3(scale);
                // Calls the composer directly, since compose() allocates arrays and lists that
                // would spoil the count.
                _composer.Compose();
            }
        }
    }

    [Fact]
    public void More_sprites_than_the_atlas_holds_are_all_drawn_and_only_large_ones_get_coarser()
    {
        add(new Image { Sprite = square() }, 64, 64);
        for (var count = 2; count <= 20; count++)
        {
            add(new Image { Sprite = square() }, 500, 900);
            compose();
            Assert.Equal(count * 6, _composer.Mesh.Vertices.Length);
        }

        // The first two vertices span the small sprite's width: it still has more than 64 texels
        // for its 64 units, however many large sprites came after it.
        Assert.True(_composer.Mesh.Vertices[1].Texel.X - _composer.Mesh.Vertices[0].Texel.X > 64);
    }

    private static Sprite square(float border = 0) =>
        new(new Vector2(32), new SpriteShape("M0 0H32V32H0Z", Color.White)) { Border = border };

    private T add<T>(T graphic, float width, float height, SceneObject? parent = null) where T : Graphic
    {
        var node = (parent ?? _canvas).AddChild("Graphic");
        node.Add(new UiRect { SizeDelta = new Vector2(width, height) });
        return node.Add(graphic);
    }

    // Returns the pixels that the quads span.
    private Rect compose()
    {
        _runtime.Step(0);
        _composer.Compose();
        // An empty mesh yields one zero corner, as Aggregate without a seed throws on an empty
        // list.
        var corners = _composer.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).DefaultIfEmpty().ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
