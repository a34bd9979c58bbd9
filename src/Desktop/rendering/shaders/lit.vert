out vec3 inShade;
out vec3 fromSun;
out vec3 shadowPoint;

void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = worldToClip * vec4(point, 1.0);

    vec3 color = paint().rgb;
    inShade = mix(color * skyLight(facing), vec3(1.0), shine);
    fromSun = color * sunLight(facing) * (1.0 - shine);
    shadowPoint = shadowPointOf(point, facing);
}
