using System.Runtime.InteropServices;

namespace PathFinding;

/// <summary>One joint of a ribbon, laid out as the kernels read it. They say what the fields mean.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Segment_t
{
    public Vector3 position;
    public float t;
    public float speed;
    public float ratio;
}
