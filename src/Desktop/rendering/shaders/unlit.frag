uniform sampler2D mainTexture;

in vec4 color;
in vec2 texturePoint;

out vec4 pixel;

void main()
{
    pixel = color * texture(mainTexture, texturePoint);
}
