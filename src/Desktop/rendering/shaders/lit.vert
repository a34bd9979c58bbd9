out vec3 inShade;
out vec3 fromSun;
out vec3 shadowPoint;

const float Haze = 0.36;

void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = worldToClip * vec4(point, 1.0);

    // Grass and wood hold too little blue for the sky's light alone to cool their shade. So the sky's hue is also
    // laid over it, and the sun takes that off again.
    vec3 haze = Haze * saturation * (skyColor.rgb - min(skyColor.r, min(skyColor.g, skyColor.b)));
    float sunlit = clamp(dot(facing, toSun) * 2.0, 0.0, 1.0);

    vec3 color = paint().rgb;

    // A golden glow that keeps the markings, since a player who keeps tapping keeps the beavers shining.
    vec3 glow = color * 1.2 + vec3(0.26, 0.24, 0.08);
    inShade = mix(color * skyLight(facing) + haze, glow, shine);
    fromSun = (color * sunLight(facing) - haze * sunlit) * (1.0 - shine);
    shadowPoint = shadowPointOf(point, facing);
}
