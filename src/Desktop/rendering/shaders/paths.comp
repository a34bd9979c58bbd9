// Ribbons that run along routes. One kernel is compiled at a time. Dispatches overshoot, so each checks its index.

// Single floats keep a record at the 24 bytes of Segment_t.cs; a vec3 would pad it to 32.
struct Segment
{
    float x, y, z;
    float t;     // How far along its route: 0 at the start, 1 at the end. It waits at the start while below 0.
    float speed; // The ribbon's own pace, in units of _Speed.
    float ratio; // Its route's length over the longest one's.
};

layout(std430) readonly buffer _Path { float path[]; };
layout(std430) buffer _Segments { Segment segments[]; };
layout(std430) writeonly buffer _Vertices { float vertices[]; };

uniform int _PathCount;
uniform int _SegmentsCount;
uniform int _InstancesCount;
uniform float _InvSegmentsCount;
uniform float _Longest;
uniform float _Speed;
uniform float _DT;
uniform float _Thickness;
uniform vec4 _LocalCameraDirection;

// In shares of the longest route, so that all ribbons are as long and about as fast whatever their routes.
const float RibbonLength = 0.22;
const float Pace = 0.5;

// In lengths of a ribbon's own route.
const float LongestWait = 2.0;

const float Tiny = 1e-5;

vec3 positionOf(int segment)
{
    return vec3(segments[segment].x, segments[segment].y, segments[segment].z);
}

#ifdef KERNEL_ViewAlign
layout(local_size_x = 8, local_size_y = 8) in;

void setVertex(int index, vec3 point)
{
    for (int axis = 0; axis < 3; axis++)
        vertices[3 * index + axis] = point[axis];
}

vec3 directionOf(vec3 vector)
{
    return length(vector) > Tiny ? normalize(vector) : vec3(0.0);
}

void main()
{
    int joint = int(gl_GlobalInvocationID.x), route = int(gl_GlobalInvocationID.y);
    if (joint >= _SegmentsCount || route >= _InstancesCount)
        return;

    int head = route * _SegmentsCount, segment = head + joint;
    vec3 point = positionOf(segment);
    vec3 tangent = directionOf(point - positionOf(max(segment - 1, head)))
        + directionOf(positionOf(min(segment + 1, head + _SegmentsCount - 1)) - point);
    vec3 reach = directionOf(cross(tangent, _LocalCameraDirection.xyz)) * _Thickness / 2.0;
    setVertex(2 * segment, point - reach);
    setVertex(2 * segment + 1, point + reach);
}

#else
// The other kernels have one thread for each route.
layout(local_size_x = 64) in;

// From 0 to 1.
float scatter(int route, uint salt)
{
    uint bits = (uint(route) + 1u) * 747796405u + salt * 2891336453u;
    bits = (bits ^ bits >> 15) * 277803737u;
    return float((bits ^ bits >> 13) & 0xFFFFu) / 65535.0;
}

vec3 pointOf(int route, int index)
{
    int at = 3 * (route * _PathCount + clamp(index, 0, _PathCount - 1));
    return _PathCount > 0 ? vec3(path[at], path[at + 1], path[at + 2]) : vec3(0.0);
}

void moveTo(int route, int segment, float t)
{
    // A resampled route's last gap is twice as long as the others.
    float steps = clamp(t, 0.0, 1.0) * float(_PathCount), lastGap = float(_PathCount - 2);
    float place = steps < lastGap ? steps : (steps + lastGap) / 2.0;
    vec3 point = mix(pointOf(route, int(place)), pointOf(route, int(place) + 1), fract(place));
    segments[segment].x = point.x;
    segments[segment].y = point.y;
    segments[segment].z = point.z;
    segments[segment].t = t;
}

// Gathers the ribbon at the start of its route, to set off after a wait.
void restart(int route, int head, uint salt)
{
    for (int joint = 0; joint < _SegmentsCount; joint++)
        moveTo(route, head + joint, -LongestWait * scatter(route, salt));
}

void run(int route, int head);

void main()
{
    int route = int(gl_GlobalInvocationID.x);
    if (route < _InstancesCount)
        run(route, route * _SegmentsCount);
}
#endif

#ifdef KERNEL_Initialize
void run(int route, int head)
{
    float span = 0.0;
    for (int i = 1; i < _PathCount; i++)
        span += distance(pointOf(route, i - 1), pointOf(route, i));

    restart(route, head, 0u);
    for (int joint = 0; joint < _SegmentsCount; joint++)
    {
        segments[head + joint].speed = mix(0.75, 1.25, scatter(route, 1u));
        segments[head + joint].ratio = max(span, Tiny) / max(_Longest, Tiny);
    }
}
#endif

#ifdef KERNEL_Head
void run(int route, int head)
{
    moveTo(route, head, segments[head].t + _DT * _Speed * Pace * segments[head].speed / segments[head].ratio);
}
#endif

#ifdef KERNEL_Sequence
void run(int route, int head)
{
    float gap = RibbonLength * _InvSegmentsCount / segments[head].ratio;
    for (int joint = 1; joint < _SegmentsCount; joint++)
        moveTo(route, head + joint, segments[head].t - gap * float(joint));
}
#endif

#ifdef KERNEL_Check
void run(int route, int head)
{
    if (segments[head + _SegmentsCount - 1].t >= 1.0)
        restart(route, head, floatBitsToUint(segments[head].t));
}
#endif
