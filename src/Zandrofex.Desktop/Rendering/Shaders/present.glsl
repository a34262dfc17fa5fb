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

vec3 at(vec2 offset)
{
    return textureLod(uTexture, min(vUv + offset * uTiling.zw, uTiling.xy - 0.5 * uTiling.zw), 0.0).rgb;
}

#ifdef SMOOTHED
const float LeastContrast = 0.05;
const float StraightStep = 0.75;
const float DiagonalStep = 0.35;

// Green stands in for brightness, and whole texels for filtered ones: both are far cheaper without a graphics card.
float brightness(ivec2 place)
{
    return texelFetch(uTexture, place, 0).g;
}

// How far, and which way, to reach along the edge that runs through the pixel. Nothing if there is none.
vec2 alongEdge()
{
    ivec2 place = ivec2(clamp(vUv / uTiling.zw, vec2(1.0), uTiling.xy / uTiling.zw - 1.5));
    float rising = brightness(place + ivec2(1, 1)) - brightness(place + ivec2(-1, -1));
    float falling = brightness(place + ivec2(1, -1)) - brightness(place + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, rising + falling);
    float strong = max(abs(along.x), abs(along.y)), weak = min(abs(along.x), abs(along.y));
    return strong < LeastContrast ? vec2(0.0) : along / strong * mix(StraightStep, DiagonalStep, weak / strong);
}
#endif

void main()
{
#ifdef SMOOTHED
    vec2 along = alongEdge();
    pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
#else
    pixel = vec4(at(vec2(0.0)), 1.0);
#endif
}
#endif
