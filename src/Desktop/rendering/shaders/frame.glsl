// What is the same for everything in a frame. FrameUniforms.cs fills it.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 sunColor;
    vec4 skyColor;
    vec4 bounceColor;
    vec3 toSun;
    float seconds;
    vec2 shadowTexel;
    vec2 shadowTexelInWorld;
};
