// What the vertex shaders of a ShaderMaterial share. GpuMesh.cs lays out the inputs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec2 uv;

// A direct draw brings the first. An indirect one has no matrix of its own, so its material brings the others.
uniform mat4 instanceToWorld;
uniform mat4 _LocalToWorld = mat4(1.0);
uniform mat4 _WorldToLocal = mat4(1.0);

// Points lie 12 bytes apart, and those of a vec3 array would lie 16 apart.
#define POINT(floats, index) vec3(floats[3 * (index)], floats[3 * (index) + 1], floats[3 * (index) + 2])

// Sets the vertex, and returns where it is in the world.
vec3 place(vec3 local)
{
    vec4 point = instanceToWorld * _LocalToWorld * vec4(local, 1.0);
#ifdef SHADOWS
    gl_Position = vec4((worldToShadow * point).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = worldToClip * point;
#endif
    return point.xyz;
}
