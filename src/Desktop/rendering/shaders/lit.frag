uniform sampler2DShadow shadowMap;

in vec3 inShade;
in vec3 fromSun;
in vec3 shadowPoint;

out vec4 pixel;

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(vec2(x, y) * shadowTexel, 0.0));
}

void main()
{
    // Four filtered lookups make a smooth tent three texels wide.
    float sun = (sunAt(-0.5, -0.5) + sunAt(0.5, -0.5) + sunAt(-0.5, 0.5) + sunAt(0.5, 0.5)) / 4.0;
    pixel = vec4(inShade + fromSun * sun, 1.0);
}
