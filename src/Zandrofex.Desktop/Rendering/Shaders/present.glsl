// Copies the scene's picture to the screen, and may smooth its edges on the way.

// xy: the part of the picture that was drawn, zw: one texel.
uniform vec4 uTiling;

noperspective BETWEEN vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUvs.xy * uTiling.xy;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}

#else
uniform sampler2D uTexture;

#ifdef SMOOTHED
const float LeastContrast = 0.05;
const float StraightStep = 0.75;
const float DiagonalStep = 0.35;

vec3 texel(ivec2 place)
{
    return texelFetch(uTexture, place, 0).rgb;
}

// The picture is drawn a texel to a pixel, so the two filtered samples along an edge are weighed out of the nine whole texels around
// the pixel, and green stands in for brightness: both are far cheaper without a graphics card. At the border the last texels repeat.
vec3 smoothed()
{
    ivec2 here = ivec2(vUv / uTiling.zw);
    ivec2 low = max(here - 1, ivec2(0)), high = min(here + 1, ivec2(uTiling.xy / uTiling.zw) - 1);
    vec3 rising1 = texel(high), rising0 = texel(low), falling1 = texel(ivec2(high.x, low.y)), falling0 = texel(ivec2(low.x, high.y));
    float rising = rising1.g - rising0.g, falling = falling1.g - falling0.g;
    // How far, and which way, to reach along the edge that runs through the pixel. Nothing if there is none.
    vec2 along = vec2(falling - rising, rising + falling);
    float strong = max(abs(along.x), abs(along.y)), weak = min(abs(along.x), abs(along.y));
    vec2 reach = strong < LeastContrast ? vec2(0.0) : abs(along) / strong * mix(StraightStep, DiagonalStep, weak / strong);
    vec3 across = texel(ivec2(high.x, here.y)) + texel(ivec2(low.x, here.y));
    vec3 upright = texel(ivec2(here.x, high.y)) + texel(ivec2(here.x, low.y));
    vec3 corners = along.x * along.y >= 0.0 ? rising1 + rising0 : falling1 + falling0;
    return texel(here) * ((1.0 - reach.x) * (1.0 - reach.y))
        + 0.5 * (across * (reach.x * (1.0 - reach.y)) + upright * ((1.0 - reach.x) * reach.y) + corners * (reach.x * reach.y));
}
#endif

void main()
{
#ifdef SMOOTHED
    pixel = vec4(smoothed(), 1.0);
#else
    pixel = vec4(textureLod(uTexture, min(vUv, uTiling.xy - 0.5 * uTiling.zw), 0.0).rgb, 1.0);
#endif
}
#endif
