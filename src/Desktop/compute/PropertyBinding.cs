using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

internal static class PropertyBinding
{
    private const uint NoSuchBlock = uint.MaxValue;

    /// <summary>Puts the program to use, with each property in the uniform or the storage block of its name.</summary>
    public static void Use(this ShaderProgram program, GL gl, ShaderProperties properties)
    {
        program.Use();
        foreach (var (name, value) in properties.Ints)
            program.Set(name, value);
        foreach (var (name, value) in properties.Floats)
            program.Set(name, value);
        foreach (var (name, value) in properties.Vectors)
            program.Set(name, value);
        foreach (var (name, value) in properties.Colors)
            program.Set(name, value);
        foreach (var (name, value) in properties.Matrices)
            program.Set(name, value);

        foreach (var (name, buffer) in properties.Buffers)
        {
            // One that was released is left over from an earlier user of the same properties.
            var block = gl.GetProgramResourceIndex(program.Handle, ProgramInterface.ShaderStorageBlock, name);
            if (block == NoSuchBlock || buffer.IsDisposed)
                continue;

            gl.ShaderStorageBlockBinding(program.Handle, block, block);
            gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, block, StorageBuffer.HandleOf(buffer));
        }
    }
}
