/*
 * Compiles each stage, links them into one program and sets its uniforms by name. The constructor
 * throws with the driver's log if a stage does not compile or the program does not link.
 * Afterwards callers make the program current with Use and then call Set, which finds the
 * uniform's location through a cache.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Linked shaders. Setting a uniform needs the program to be in use.</summary>
internal sealed unsafe class ShaderProgram : GpuResource
{
    /// <summary>
    /// Locations are fixed once the program is linked, so an entry stays valid for the program's
    /// life.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>From GLSL 3.30 sources without their version line.</summary>
    public ShaderProgram(Gpu gpu, string vertex, string fragment)
        : this(gpu, 330, (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment))
    {
    }

    public ShaderProgram(Gpu gpu, int glslVersion, params ReadOnlySpan<(ShaderType Type, string Source)> stages)
        : base(gpu, gpu.Gl.CreateProgram())
    {
        // GLSL wants the version before any other code, so it is put in front here; 330 gives
        // "#version 330 core". A source that brought its own would have two.
        foreach (var (type, source) in stages)
            attach(type, $"#version {glslVersion} core\n{source}");

        Gl.LinkProgram(Handle);
        if (Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders do not link: {Gl.GetProgramInfoLog(Handle)}");
    }

    /// <summary>
    /// The Set methods write to whichever program is current, not to this handle, so this has to
    /// come first.
    /// </summary>
    public void Use() => Gl.UseProgram(Handle);

    public void Set(string uniform, int value) => Gl.Uniform1(locationOf(uniform), value);

    public void Set(string uniform, float value) => Gl.Uniform1(locationOf(uniform), value);

    public void Set(string uniform, Vector2 value) => Gl.Uniform2(locationOf(uniform), value);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4(locationOf(uniform), value);

    /// <summary>Sets a <c>vec4</c>.</summary>
    public void Set(string uniform, Color value) =>
        Gl.Uniform4(locationOf(uniform), value.R, value.G, value.B, value.A);

    /// <summary>Sets an array of <c>vec4</c>.</summary>
    public void Set(string uniform, ReadOnlySpan<Color> values) =>
        Gl.Uniform4(locationOf(uniform), MemoryMarshal.Cast<Color, float>(values));

    /// <summary>The shader applies it as <c>matrix * point</c>.</summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4(locationOf(uniform), 1, false, &value.M11);

    protected override void Delete() => Gl.DeleteProgram(Handle);

    private void attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion here, and OpenGL frees it when the
        // program goes.
        Gl.DeleteShader(shader);
    }

    private int locationOf(string uniform)
    {
        // A name that is no active uniform gives -1, which is cached too. OpenGL ignores a value
        // set at -1, so such a Set does nothing.
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = Gl.GetUniformLocation(Handle, uniform);
        return location;
    }
}
