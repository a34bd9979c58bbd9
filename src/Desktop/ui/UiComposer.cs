/*
 * Rebuilds the UI's mesh from scratch on each Compose, while the atlas keeps its cells from frame
 * to frame. addEverything goes through the canvases and labels back to front, flattens each
 * transform to two dimensions and hands the graphic to the sprite or text painter. Both painters
 * write to the same Mesh and Atlas, so mesh and atlas must be read together, after Compose
 * returns. When the atlas refuses a cell, the mesh is built again on a cleared atlas.
 */
namespace Riverlodge.Desktop;

/// <summary>Reads the UI into a mesh and an atlas: world canvases, screen canvases, then immediate labels.</summary>
internal sealed class UiComposer : IDisposable
{
    /// <summary>
    /// Half a step of an 8-bit channel: a fainter alpha would round to 0.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    private readonly List<ShownGraphic> _shown = [];
    private readonly Font _font = new();
    private readonly SpriteRasterizer _rasterizer;
    private readonly SpritePainter _sprites;
    private readonly TextPainter _texts;
    private Vector2 _screenSize;

    public UiComposer()
    {
        // Mesh and Atlas are already there, since property initializers run before the
        // constructor's body.
        _rasterizer = new SpriteRasterizer(Atlas);
        _sprites = new SpritePainter(Mesh, _rasterizer);
        _texts = new TextPainter(Mesh, Atlas, _font);
    }

    public UiMesh Mesh { get; } = new();

    public Atlas Atlas { get; } = new();

    private Rect Window => new(Vector2.Zero, _screenSize);

    public void Compose()
    {
        // Coarser sprites otherwise last from frame to frame. A new window size gives full detail
        // another try.
        if (_screenSize != Screen.Size)
            _rasterizer.RestoreDetail();
        _screenSize = Screen.Size;

        addEverything();
        if (!Atlas.IsFull)
            return;

        // A full atlas starts over with only what this frame shows. If even that is too much, sprites get coarser.
        do
        {
            // Quads made so far point at cells that this gives away, so the mesh has to be rebuilt
            // with it. The loop ends once all fits or no coarser step is left; in the latter case
            // what was refused stays missing from this frame, and IsFull makes the next one start
            // over too.
            Atlas.Clear();
            addEverything();
        }
        while (Atlas.IsFull && _rasterizer.TryCoarsen());
    }

    public void Dispose()
    {
        Atlas.Dispose();
        _font.Dispose();
    }

    // An object's plane as it lies on the screen. Under a perspective lens this is exact only at the object itself.
    private static Matrix3x2 flatten(in Matrix4x4 toPixels)
    {
        // At or behind the camera's plane the division has no useful result. The zero matrix has
        // determinant 0, which addCanvases skips, and it shrinks a particle to a point that the
        // mesh does not show.
        if (toPixels.M44 <= 0)
            return default;

        // The slope of the perspective division at the object's origin. With M44 = 2, M41 = 200,
        // M11 = 10 and M14 = 0.02 the origin lies at x = 100, and a unit along x moves it by (10 -
        // 100 * 0.02) / 2 = 4 pixels.
        var origin = toPixels.W.AsVector2() / toPixels.M44;
        return Matrix3x2.Create(
            (toPixels.X.AsVector2() - origin * toPixels.M14) / toPixels.M44,
            (toPixels.Y.AsVector2() - origin * toPixels.M24) / toPixels.M44,
            origin);
    }

    private void addEverything()
    {
        Mesh.Clear();
        if (Camera.Main is { } camera)
        {
            // Maps -1 to 1 onto the window: at a width of 800, -1 lands on 0 and 1 on 800. Depth
            // is dropped, as order alone decides what covers what.
            var half = new Vector3(_screenSize / 2, 0);
            var viewport = Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half);
            addCanvases(inWorld: true, camera.View * camera.Projection * viewport);
        }

        addCanvases(inWorld: false, Matrix4x4.Identity);

        // The last canvas may have left a narrower clip.
        Mesh.Clip = Window;
        for (var i = 0; i < Gui.Labels.Count; i++)
            _texts.Paint(TextBlock.Of(Gui.Labels[i]), Matrix3x2.Identity, Gui.Labels[i].Style.Color);
    }

    private void addCanvases(bool inWorld, in Matrix4x4 worldToPixels)
    {
        Canvas.Gather(_shown, inWorld);
        foreach (var (graphic, alpha, clip) in _shown)
        {
            var color = graphic.Color.WithAlpha(graphic.Color.A * alpha);
            var toPixels = flatten(graphic.Owner.LocalToWorld * worldToPixels);
            if (color.A < Invisible || toPixels.GetDeterminant() == 0)
                continue;

            // Whole pixels, because the scissor takes integers. Graphics in the world are held
            // only to the window.
            Mesh.Clip = inWorld ? Window : Window.Intersect(new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max)));
            switch (graphic)
            {
                case Image image:
                    var tint = color * (image.Material?.Color ?? Color.White);
                    _sprites.Paint(image.Sprite, image.Rect, toPixels, tint, image.FillAmount);
                    break;
                case Label label:
                    _texts.Paint(TextBlock.Of(label), toPixels, color);
                    break;
                case UiParticles particles:
                    // Takes the world's matrix and not the graphic's own, since each system is
                    // placed by its own owner.
                    addParticles(particles, worldToPixels, color);
                    break;
            }
        }
    }

    private void addParticles(UiParticles particles, in Matrix4x4 worldToPixels, Color color)
    {
        var sprite = particles.Sprite;
        // Scales the longer side to 1 and halves it: a sprite of 40 by 20 gives (0.5, 0.25), so a
        // particle of size 10 covers 10 by 5.
        var half = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) / 2;
        for (var i = 0; i < particles.Systems.Count; i++)
        {
            var system = particles.Systems[i];
            var systemToPixels = system.Owner.LocalToWorld * worldToPixels;
            foreach (ref readonly var particle in system.Particles)
            {
                var placement = Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Angles));
                placement.Translation = particle.Position;
                var rect = new Rect(-half * particle.Size, half * particle.Size);
                // Flattened one by one, so perspective is exact at each particle's own centre.
                _sprites.Paint(sprite, rect, flatten(placement * systemToPixels), color * particle.Color);
            }
        }
    }
}
