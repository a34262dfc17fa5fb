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

void main()
{
    vec3 colour = at(vec2(0.0));
#ifdef SMOOTHED
    const vec3 Brightness = vec3(0.3, 0.59, 0.11);
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), Brightness);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), Brightness);
    if (abs(rising) + abs(falling) > 0.05)
    {
        vec2 edge = normalize(vec2(falling - rising, rising + falling));
        edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) * 2.0 + 0.5), -1.5, 1.5);
        colour = (at(edge * 0.6) + at(edge * -0.6)) * 0.5;
    }
#endif
    pixel = vec4(colour, 1.0);
}
#endif
