void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = vec4((worldToShadow * vec4(point, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
