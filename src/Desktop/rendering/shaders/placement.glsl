// Where a vertex of an instance is, and in what colour. GpuMesh.cs and MeshInstance.cs lay out the inputs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 uv;
layout(location = 4) in float swatch;
layout(location = 5) in vec3 skin;

layout(location = 6) in mat3x4 toWorld;
layout(location = 9) in vec4 instanceColor;
layout(location = 10) in vec4 surface;
layout(location = 11) in vec4 extras;

#define shine surface.x
#define saturation surface.y
#define floorHeight surface.z
#define bedDatum surface.w
#define textureOffset extras.xy
#define firstBone extras.z
#define shadowStrength extras.w

uniform vec4 palette[32];

#ifdef SKINNED
uniform samplerBuffer bones;

mat3x4 bone(float index)
{
    int row = 3 * int(firstBone + index);
    return mat3x4(texelFetch(bones, row), texelFetch(bones, row + 1), texelFetch(bones, row + 2));
}
#endif

// Unlike the transform itself, its cofactors keep a normal square to a stretched face.
vec3 transformNormal(vec3 n, mat3x4 rows)
{
    vec3 x = rows[0].xyz, y = rows[1].xyz, z = rows[2].xyz;
    return n * mat3(cross(y, z), cross(z, x), cross(x, y)) * sign(dot(x, cross(y, z)));
}

void place(out vec3 point, out vec3 facing)
{
    point = position;
    facing = normal;
#ifdef SKINNED
    mat3x4 pose = bone(skin.x) * (1.0 - skin.z) + bone(skin.y) * skin.z;
    point = vec4(point, 1.0) * pose;
    facing = vec4(facing, 0.0) * pose;
#endif
    point = vec4(point, 1.0) * toWorld;
    point.y = max(point.y, floorHeight);
    facing = normalize(transformNormal(facing, toWorld));
}

vec3 saturated(vec3 color)
{
    return mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, saturation);
}

vec4 paint()
{
    vec4 color = vertexColor * palette[int(swatch)] * instanceColor;
    return vec4(saturated(color.rgb), color.a);
}

vec3 skyLight(vec3 facing)
{
    return mix(bounceColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5);
}

vec3 sunLight(vec3 facing)
{
    return sunColor.rgb * max(dot(facing, toSun), 0.0);
}

// Looked up a little off the surface, so that a face does not shade itself. Depth 0 is in front of every caster.
vec3 shadowPointOf(vec3 point, vec3 facing)
{
    vec3 inMap = (worldToShadow * vec4(point + facing * shadowTexelInWorld.x, 1.0)).xyz;
    return vec3(inMap.xy, inMap.z * shadowStrength);
}
