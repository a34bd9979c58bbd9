uniform vec4 _HeadColor;
uniform vec4 _TailColor;

// From 0 for an even colour to 1 for one that is gone at the edges.
uniform float _EdgeFade;

in vec2 ribbonPoint;

out vec4 pixel;

void main()
{
    float offCentre = clamp(ribbonPoint.x * 2.0 - 1.0, -1.0, 1.0);
    vec4 color = mix(_HeadColor, _TailColor, ribbonPoint.y);
    float strength = color.a * (1.0 - _EdgeFade * offCentre * offCentre);
    pixel = vec4(color.rgb * strength, strength);
}
