// Which end of the line, and which side of it.
layout(location = 0) in vec2 corner;
layout(location = 1) in vec3 from;
layout(location = 2) in vec3 to;
layout(location = 3) in vec4 lineColor;

uniform vec2 screenSize;
uniform float lineWidth;

flat out vec4 color;

void main()
{
    vec4 start = worldToClip * vec4(from, 1.0);
    vec4 end = worldToClip * vec4(to, 1.0);
    vec2 along = (end.xy * start.w - start.xy * end.w) * screenSize;
    along /= max(length(along), 1e-6);

    gl_Position = mix(start, end, corner.x);
    gl_Position.xy += vec2(-along.y, along.x) * corner.y * lineWidth / screenSize * gl_Position.w;
    color = lineColor;
}
