namespace PathFinding;

/// <summary>What all strips that face the camera share, whether the CPU or the GPU turns them.</summary>
internal static class Ribbons
{
    /// <param name="vertices">A pair for each joint.</param>
    public static Mesh Strip(Vector3[] vertices)
    {
        var gaps = vertices.Length / 2 - 1;
        var triangles = Enumerable.Range(0, gaps)
            .SelectMany(i => new[] { 2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 3, 2 * i + 2, 2 * i + 1 });
        return new Mesh("Ribbon", vertices, [.. triangles])
        {
            Uv = [.. vertices.Select((_, i) => new Vector2(i % 2, i / 2 / (float)gaps))],
        };
    }

    /// <summary>Where the main camera looks, as a unit vector in the object's space.</summary>
    public static Vector3 CameraDirectionIn(SceneObject space) =>
        space.ToLocalVector(Camera.Main!.Owner.Forward).NormalizedOrZero();

    /// <summary>Readies the kernel that spreads each segment into two vertices across the line of sight.</summary>
    public static IDeviceKernel PrepareViewAlign(
        this ComputeShader compute, SceneObject space, float thickness, ComputeBuffer segments, ComputeBuffer vertices)
    {
        compute.Buffers["_Segments"] = segments;
        compute.Buffers["_Vertices"] = vertices;
        compute.Floats["_Thickness"] = thickness;
        compute.Vectors["_LocalCameraDirection"] = new Vector4(CameraDirectionIn(space), 0);
        return compute.FindKernel("ViewAlign");
    }
}
