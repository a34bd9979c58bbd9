flat out vec3 foamColor;
flat out vec3 shallowColor;
flat out vec3 deepColor;
out vec3 inShade;
out vec3 fromSun;
out vec3 shadowPoint;
out vec2 streamPoint;
out float depth;

void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = worldToClip * vec4(point, 1.0);

    vec3 tint = vertexColor.rgb * instanceColor.rgb;
    foamColor = saturated(palette[0].rgb * tint);
    shallowColor = saturated(palette[1].rgb * tint);
    deepColor = saturated(palette[2].rgb * tint);
    inShade = skyLight(facing);
    fromSun = sunLight(facing);
    shadowPoint = shadowPointOf(point, facing);
    depth = point.y - (bedDatum + uv.x);

    // Across the valley and up it. Height counts as upstream too, so that the pattern runs on down a fall.
    streamPoint = vec2(point.x - point.z, point.x + point.z + point.y) * sqrt(0.5);
}
