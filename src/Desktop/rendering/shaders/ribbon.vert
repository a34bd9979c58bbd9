layout(std430) readonly buffer _Vertices { float vertices[]; };

uniform int _VertexCount;

out vec2 ribbonPoint;

void main()
{
    place(POINT(vertices, gl_InstanceID * _VertexCount + gl_VertexID));
    ribbonPoint = uv;
}
