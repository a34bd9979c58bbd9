uniform sampler2DShadow shadowMap;
uniform sampler2D ripples;

flat in vec3 foamColor;
flat in vec3 shallowColor;
flat in vec3 deepColor;
in vec3 inShade;
in vec3 fromSun;
in vec3 shadowPoint;
in vec2 streamPoint;
in float depth;

out vec4 pixel;

const float FoamDepth = 0.06;
const float FullDepth = 1.1;

// 0 below the edge and 1 above it, with one pixel between.
float above(float edge, float value)
{
    return clamp((value - edge) / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

void main()
{
    // Two layers drift downstream at different speeds, so that their sum keeps changing shape.
    vec2 slow = texture(ripples, streamPoint * vec2(0.11, 0.19) + seconds * vec2(0.004, 0.033)).rg;
    vec2 fast = texture(ripples, streamPoint * vec2(-0.07, 0.3) + seconds * vec2(0.006, 0.104)).rg;
    float swell = slow.r + fast.g - 1.0;
    float sun = texture(shadowMap, shadowPoint);

    vec3 color = mix(shallowColor, deepColor, smoothstep(FoamDepth, FullDepth, depth + swell * 0.2));
    color = mix(color, foamColor, 0.11 * above(0.16, swell));

    // Glints are stretches of one layer's contour line, which swell and taper as the other layer passes.
    float glint = min(0.45 * (slow.g - 0.72), 0.06) - abs(fast.r - 0.5);
    color = mix(color, foamColor, (0.2 + 0.45 * sun) * clamp(glint / max(fwidth(fast.r), 1e-5) + 0.5, 0.0, 1.0));

    // The shore line breathes, and a paler one follows it further out.
    float lap = abs(fract(seconds * 0.25 + slow.g * 1.5) * 2.0 - 1.0) - 0.5;
    color = mix(color, foamColor, 0.25 * above(0.0, FoamDepth * (2.4 - 1.6 * lap) - depth));
    color = mix(color, foamColor, above(0.0, FoamDepth * (1.0 + 0.7 * lap) - depth));

    pixel = vec4(color * (inShade + fromSun * (0.3 + 0.7 * sun)), 1.0);
}
