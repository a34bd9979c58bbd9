out vec4 color;
out vec2 texturePoint;

void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = worldToClip * vec4(point, 1.0);
    color = paint();
    texturePoint = uv + textureOffset;
}
