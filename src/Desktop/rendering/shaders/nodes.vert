layout(std430) readonly buffer _Position { float nodes[]; };

uniform vec4 _Color;

out vec3 inShade;
out vec3 fromSun;
out vec3 shadowPoint;

void main()
{
    vec3 point = place(POINT(nodes, gl_InstanceID) + position);
    vec3 facing = normalize(mat3(instanceToWorld) * (normal * mat3(_WorldToLocal)));
    inShade = _Color.rgb * mix(bounceColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5);
    fromSun = _Color.rgb * sunColor.rgb * max(dot(facing, toSun), 0.0);
    shadowPoint = (worldToShadow * vec4(point + facing * shadowTexelInWorld.x, 1.0)).xyz;
}
