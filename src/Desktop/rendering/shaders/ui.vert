layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec2 ramp;
layout(location = 3) in vec4 tint;
uniform vec2 screenSize;
uniform float atlasSide;
out vec2 uv;
flat out vec2 quadRamp;
flat out vec4 quadTint;

void main()
{
    uv = texel / atlasSide;
    quadRamp = ramp;
    quadTint = tint;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
