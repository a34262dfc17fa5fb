// Level water: its vertex colours, lens-shaped glints that come and go in rows, and foam that laps where uv.x nears 1.

BETWEEN vec3 vColour;
// xy: the place in glint cells, z: nearness to the shore, w: distance from the camera.
BETWEEN vec4 vPlace;
flat BETWEEN vec3 vLight;
#ifdef FOGGED
BETWEEN float vHaze;
#endif

#ifdef VERTEX
// How far the world has flowed past the hero.
uniform vec4 uFlow;

const vec2 CellMetres = vec2(2.6, 0.85);

void main()
{
    vec3 world = worldPosition();
    gl_Position = project(world);
    vec3 light = min(uSkyAmbient.rgb + uSun.rgb * max(uToSun.y, 0.0), 1.05);
    vLight = greyed(light, uEffects.z);
    vColour = greyed(aColour.rgb * uColour.rgb * light, uEffects.z);
    vPlace = vec4((world.xz - uFlow.xz) / CellMetres, aUvs.x, gl_Position.w);
#ifdef FOGGED
    vHaze = hazeAt(world);
#endif
}

#else
// From 0 up to 1 and back in each unit, smoothly.
float swell(float phase)
{
    float ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

void main()
{
    float time = uClock.x;
    float wave = swell(vPlace.x * 0.45 + vPlace.y * 0.11 + time * 0.22);
    float across = vPlace.y + wave * 0.3;
    float row = floor(across);
    float along = vPlace.x + row * 0.382 + time * 0.07;
    float luck = hash(vec2(floor(along), row));
    vec2 offset = vec2(fract(along), across - row) * 2.0 - 1.0;
    float size = abs(fract(luck + time * 0.13) * 2.0 - 1.0) * 1.7 - 0.8;
    float sharpness = 90.0 / (vPlace.w + 4.0);
    float glint = clamp((size - offset.x * offset.x - abs(offset.y) * 2.6) * sharpness, 0.0, 1.0) * clamp(1.3 - vPlace.w * 0.008, 0.0, 1.0);

    float shore = vPlace.z + wave * 0.1;
    float ripple = (0.035 - abs(shore - 0.55 - 0.12 * swell(time * 0.2))) * 20.0;
    float foam = clamp(max((shore - 0.86) * 40.0, ripple), 0.0, 1.0);

    vec3 colour = mix(vColour * (0.97 + wave * 0.05) + glint * 0.24 * vLight, vLight, foam);
#ifdef FOGGED
    colour = hazed(colour, 1.0, vHaze);
#endif
    pixel = vec4(colour, 1.0);
}
#endif
