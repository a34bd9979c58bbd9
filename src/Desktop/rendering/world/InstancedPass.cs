/*
 * Draws the meshes queued in Graphics.Draws with the materials' own shaders, once into the shadow
 * map and once into the scene. DrawShadows takes the opaque draws alone, and Draw takes the opaque
 * ones before the blended ones. Both end in carryOut, which fetches the program and mesh from
 * caches and issues the draw. EndFrame tells those caches that the frame is over, so it belongs
 * after both passes.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Carries out the frame's <see cref="Graphics.Draws"/>. With none, it makes no call to the GPU.</summary>
internal sealed class InstancedPass(Gpu gpu) : IDisposable
{
    private readonly UsageCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gpu, mesh, instances: null));

    // A program keeps its uniforms, so materials cannot share one: each would inherit what the last had set.
    private readonly UsageCache<(ShaderMaterial Material, bool ForShadows), ShaderProgram> _programs =
        new(key => build(gpu, key.Material.Shader, key.ForShadows));

    /// <summary>Into the shadow map, which is bound.</summary>
    public void DrawShadows()
    {
        foreach (var draw in Graphics.Draws)
        {
            if (draw.Material.IsOpaque)
                carryOut(draw, forShadows: true);
        }
    }

    public void Draw(in ViewVolume view)
    {
        // Opaque surfaces must have their depth written before the others are blended over them.
        // Within each round the queue's order stands, with no sorting by distance.
        drawSeen(view, opaque: true);
        drawSeen(view, opaque: false);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _programs.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _programs.Dispose();
    }

    private static ShaderProgram build(Gpu gpu, string shader, bool forShadows)
    {
        // The SHADOWS define lets one vertex shader serve both passes, so shadows follow the same
        // placement code. For shadows every material shares shadow.frag in place of its own.
        var program = new ShaderProgram(gpu, ComputeDevice.GlslVersion,
            (ShaderType.VertexShader, (forShadows ? "#define SHADOWS\n" : "")
                + ShaderFiles.Read("frame.glsl", "instanced.glsl", $"{shader}.vert")),
            (ShaderType.FragmentShader, ShaderFiles.Read("frame.glsl", forShadows ? "shadow.frag" : $"{shader}.frag")));
        program.Use();
        program.Set("shadowMap", TextureUnits.Shadows);
        return program;
    }

    private static BlendingFactor toGl(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => BlendingFactor.Zero,
        BlendFactor.One => BlendingFactor.One,
        BlendFactor.SrcAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSrcAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => throw new ArgumentOutOfRangeException(nameof(factor)),
    };

    private void drawSeen(in ViewVolume view, bool opaque)
    {
        var gl = gpu.Gl;
        foreach (var draw in Graphics.Draws)
        {
            // Bounds are already in world space, hence the identity. A draw without bounds is not
            // culled.
            if (draw.Material.IsOpaque != opaque || (draw.Bounds is { } box && !view.Sees(box, Matrix4x4.Identity)))
                continue;

            var (source, destination) = draw.Material.Blend;
            // Blending is on for opaque draws too, with the factors their material gives.
            gl.Enable(EnableCap.Blend);
            gl.BlendFuncSeparate(toGl(source), toGl(destination), BlendingFactor.Zero, BlendingFactor.One);
            // Blended surfaces leave depth alone so that they do not hide what is drawn after
            // them. Writing is turned on again below, since a depth clear would also do nothing
            // without it.
            gl.DepthMask(opaque);
            carryOut(draw, forShadows: false);
            gl.DepthMask(true);
            gl.Disable(EnableCap.Blend);
        }
    }

    private void carryOut(in InstancedDraw draw, bool forShadows)
    {
        // Whoever asked for it was destroyed later in the frame.
        if (draw.Arguments is { IsDisposed: true })
            return;

        var (gl, program, mesh) = (gpu.Gl, _programs[(draw.Material, forShadows)], _meshes[draw.Mesh]);
        program.Use(gl, draw.Material);
        program.Set("instanceToWorld", draw.ToWorld);
        // With culling off, the winding left by earlier batches does not matter here. Other passes
        // count on culling being on, so it is restored.
        gl.Disable(EnableCap.CullFace);
        // Arguments on the GPU decide how many instances are drawn; without them it is a single
        // copy of the first submesh.
        if (draw.Arguments is { } arguments)
            mesh.DrawIndirect(StorageBuffer.HandleOf(arguments));
        else
            mesh.Draw(submesh: 0, instances: 1);
        gl.Enable(EnableCap.CullFace);
    }
}
