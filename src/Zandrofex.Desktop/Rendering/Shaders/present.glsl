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
const vec3 Brightness = vec3(0.3, 0.59, 0.11);
const float LeastContrast = 0.035;
const float LongestStep = 3.0;

// Averages along the edge that runs through the pixel. Each corner sample is the mean of four texels.
vec3 smoothed(vec3 centre, vec3 upperRight, vec3 lowerLeft)
{
    vec3 lowerRight = at(vec2(0.5, -0.5)), upperLeft = at(vec2(-0.5, 0.5));
    float rising = dot(upperRight - lowerLeft, Brightness);
    float falling = dot(lowerRight - upperLeft, Brightness);
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -LongestStep, LongestStep);
    vec3 near = (at(along / 6.0) + at(along / -6.0)) * 0.5;
    vec3 wide = near * 0.5 + (at(along / 2.0) + at(along / -2.0)) * 0.25;

    // A wide average unlike anything nearby has strayed on to some other thing.
    vec4 corners = Brightness * mat4x3(upperRight, lowerLeft, lowerRight, upperLeft);
    float own = dot(centre, Brightness), found = dot(wide, Brightness);
    bool strayed = (found < own && all(lessThan(vec4(found), corners))) || (found > own && all(greaterThan(vec4(found), corners)));
    return strayed ? near : wide;
}
#endif

void main()
{
    vec3 colour = at(vec2(0.0));
#ifdef SMOOTHED
    vec3 upperRight = at(vec2(0.5)), lowerLeft = at(vec2(-0.5));
    if (dot(abs(upperRight - colour) + abs(lowerLeft - colour), Brightness) > LeastContrast)
        colour = smoothed(colour, upperRight, lowerLeft);
#endif
    pixel = vec4(colour, 1.0);
}
#endif
