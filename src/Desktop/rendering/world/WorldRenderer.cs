/*
 * Renders one frame of the world into a framebuffer, or clears it to black when there is no main
 * camera. The private draw gathers a draw list for the camera's view, uploads the uniforms and
 * bones that the shaders read, and then runs the shadow, surface, gizmo and instanced passes in
 * that order. The shadow and surface passes share the list's batches and one MeshDrawer. Draw
 * closes the frame for the list and its helpers once all drawing is done.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws what the main camera sees: the sun's shadow map first, then every surface.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Sunlight DefaultLight = new();
    /// <summary>
    /// Slants down and sideways, about (0.45, -0.89, 0), for scenes without a running Sunlight.
    /// </summary>
    private static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(1, -2, 0));

    private readonly GL _gl;
    private readonly DrawList _drawList = new();
    private readonly GpuBuffer _uniforms;
    private readonly BufferTexture _bones;
    private readonly MeshDrawer _meshes;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly InstancedPass _instanced;
    private readonly Lazy<GizmoPass> _gizmos;

    public WorldRenderer(Gpu gpu)
    {
        _gl = gpu.Gl;
        _uniforms = new GpuBuffer(gpu);
        _bones = new BufferTexture(gpu);
        _meshes = new MeshDrawer(gpu);
        _shadows = new ShadowPass(gpu, _meshes);
        _surfaces = new SurfacePass(gpu, _meshes);
        _instanced = new InstancedPass(gpu);
        _gizmos = new Lazy<GizmoPass>(() => new GizmoPass(gpu));
    }

    public void Draw(Framebuffer target)
    {
        if (Camera.Main is { } camera)
            draw(camera, target);
        else
            clear(target, Color.Black);

        // These run on a frame without a camera too, so the helpers see every frame end.
        _drawList.EndFrame();
        _meshes.EndFrame();
        _surfaces.EndFrame();
        _instanced.EndFrame();
    }

    public void Dispose()
    {
        // Asking for Value would create the pass just to dispose of it, so the check comes first.
        // The rest goes in reverse order of creation, users before the MeshDrawer they draw with.
        if (_gizmos.IsValueCreated)
            _gizmos.Value.Dispose();
        _instanced.Dispose();
        _surfaces.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
        _bones.Dispose();
        _uniforms.Dispose();
    }

    private void draw(Camera camera, Framebuffer target)
    {
        var sun = Scenes.FindRunning<Sunlight>();
        var sunDirection = sun?.Owner.Forward ?? DefaultSunDirection;
        var view = new ViewVolume(camera);

        // Gathering comes first because the bounds, bones and batches read below are its results.
        // The shadow area is then fitted to those bounds, and the uniforms need that area.
        _drawList.Gather(view, sunDirection);
        var shadowArea = _shadows.Fit(view, sunDirection, _drawList.SeenBounds);
        _uniforms.Upload([new FrameUniforms(view, shadowArea, sun ?? DefaultLight, sunDirection)]);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms.Handle);
        if (!_drawList.Bones.IsEmpty)
            _bones.UploadAndBind(_drawList.Bones, TextureUnits.Bones);

        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _shadows.Draw(_drawList.Batches, _instanced);
        // Clearing also binds the target, so it has to follow the shadow pass and precede
        // everything meant for the picture.
        clear(target, camera.Background);
        _surfaces.Draw(_drawList.Batches);
        if (Scenes.FindRunning<GizmoView>() is { } gizmos)
            _gizmos.Value.Draw(gizmos);
        // Depth testing is still on here, so instances are tested against the depth that the
        // opaque surfaces wrote.
        _instanced.Draw(view);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.DepthTest);
    }

    private void clear(Framebuffer target, Color color)
    {
        target.Bind();
        // Alpha is set to 1 whatever the colour's own alpha, which keeps the picture opaque.
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
