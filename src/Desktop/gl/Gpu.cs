using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>The current OpenGL context, with a tally of what is drawn and kept on it.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    public Version Version { get; } = new(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));

    /// <summary>Since <see cref="ResetTally"/>, over all passes.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; private set; }

    /// <summary>Buffers, textures, programs and the like that have not been disposed.</summary>
    public int LiveResources { get; set; }

    public void ResetTally() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>Draws triangles from the 32-bit indices of the bound vertex array.</summary>
    public void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)instances);
        countDraw(indexCount / 3 * instances);
    }

    /// <summary>Draws a triangle from every three vertices of the bound vertex array.</summary>
    public void DrawTriangles(int firstVertex, int vertexCount)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
        countDraw(vertexCount / 3);
    }

    /// <summary>As <see cref="DrawIndexed"/>, but only the GPU knows how much, so no triangles are tallied.</summary>
    public void DrawIndirect(uint argumentBuffer)
    {
        Gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, argumentBuffer);
        Gl.DrawElementsIndirect(PrimitiveType.Triangles, DrawElementsType.UnsignedInt, null);
        countDraw(0);
    }

    private void countDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
