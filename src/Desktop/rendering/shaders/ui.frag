uniform sampler2D atlas;
in vec2 uv;
flat in vec2 quadRamp;
flat in vec4 quadTint;
out vec4 color;

void main()
{
    color = clamp(texture(atlas, uv) * quadRamp.x + quadRamp.y, 0.0, 1.0) * quadTint;
}
