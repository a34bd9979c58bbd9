/*
 * Compiles a shader pair on first use, once plain and once with SKINNED defined, and keeps both
 * until disposal. Use also makes the program current, so the caller can set uniforms and draw at
 * once.
 */
namespace Riverlodge.Desktop;

/// <summary>One pair of shader files, built for rigid and for skinned meshes as each is first needed.</summary>
internal sealed class MeshPrograms(Gpu gpu, string name) : IDisposable
{
    private ShaderProgram? _rigid;
    private ShaderProgram? _skinned;

    public ShaderProgram Use(bool isSkinned)
    {
        var program = isSkinned ? _skinned ??= build("#define SKINNED\n") : _rigid ??= build("");
        program.Use();
        return program;
    }

    public void Dispose()
    {
        _rigid?.Dispose();
        _skinned?.Dispose();
    }

    private ShaderProgram build(string defines)
    {
        var program = new ShaderProgram(gpu,
            defines + ShaderFiles.Read("frame.glsl", "placement.glsl", $"{name}.vert"),
            ShaderFiles.Read("frame.glsl", $"{name}.frag"));
        // The texture units are fixed, and a program keeps its uniforms, so setting them once at
        // build is enough.
        program.Use();
        program.Set("mainTexture", TextureUnits.Main);
        program.Set("shadowMap", TextureUnits.Shadows);
        program.Set("bones", TextureUnits.Bones);
        program.Set("ripples", TextureUnits.Ripples);
        return program;
    }
}
