uniform sampler2DShadow shadowMap;

in vec3 inShade;
in vec3 fromSun;
in vec3 shadowPoint;

out vec4 pixel;

void main()
{
    pixel = vec4(inShade + fromSun * texture(shadowMap, shadowPoint), 1.0);
}
