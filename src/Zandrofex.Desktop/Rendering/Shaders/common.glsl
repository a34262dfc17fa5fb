// Goes before every shader. Each file holds both stages; VERTEX tells which is being compiled.
// Pixels cost far more than vertices on a software renderer, so all that can be is worked out per vertex.

// x: depth scale, y: floor height, z: greyness (for a hull, its width), w: 0 to add light instead of covering.
uniform vec4 uEffects;
uniform vec4 uColour;
uniform vec4 uGradientTop;
uniform vec4 uGradientBottom;
uniform vec4 uFogColour;
// x: game time, y: real time.
uniform vec4 uClock;

vec3 greyed(vec3 colour, float amount)
{
    return mix(colour, vec3(dot(colour, vec3(0.3, 0.59, 0.11))), amount);
}

float hash(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.3183, 0.3679) + vec2(0.71, 0.113)) * 23.0;
    return fract(mixed.x * mixed.y * (mixed.x + mixed.y));
}

// At most one twinkling star in each unit cell.
float starAt(vec2 place)
{
    vec2 cell = floor(place);
    float luck = hash(cell);
    vec2 offset = place - cell - 0.25 - 0.5 * fract(luck * vec2(37.0, 91.0));
    float twinkle = 0.6 + 0.8 * abs(fract(luck * 53.0 + uClock.y * 0.3) - 0.5);
    return clamp((luck - 0.6) * 3.5 - dot(offset, offset) * 110.0, 0.0, 1.0) * twinkle;
}

#ifdef VERTEX
#define BETWEEN out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormalAndGlow;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec4 aUvs;
layout(location = 4) in vec4 aHullAndBone;

#ifdef SKINNED
uniform vec4 uModel[48 * 3];
#define BONE (int(aHullAndBone.w * 127.0 + 0.5) * 3)
#else
uniform vec4 uModel[3];
#define BONE 0
#endif

uniform vec4 uWorldToClip[4];
// A position, or with w = 0 the direction towards an orthographic camera.
uniform vec4 uEye;
// xy: how distance maps to depth, z: 1 if orthographic, w: the near plane.
uniform vec4 uDepthMapping;
// The plane whose distance from a point is the thickness of the haze there.
uniform vec4 uFogRange;
// w: a shadow texel's size in metres.
uniform vec4 uToSun;
uniform vec4 uSun;
uniform vec4 uSkyAmbient;

vec3 worldPosition()
{
    vec4 local = vec4(aPosition, 1.0);
    return vec3(dot(uModel[BONE], local), dot(uModel[BONE + 1], local), dot(uModel[BONE + 2], local));
}

// By cofactors, which stay true under uneven and negative scales.
vec3 worldNormal(vec3 normal)
{
    vec3 x = uModel[BONE].xyz, y = uModel[BONE + 1].xyz, z = uModel[BONE + 2].xyz;
    vec3 turned = vec3(dot(cross(y, z), normal), dot(cross(z, x), normal), dot(cross(x, y), normal));
    return turned * inversesqrt(max(dot(turned, turned), 1e-30)) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
}

vec4 toClip(vec4 world)
{
    return vec4(dot(uWorldToClip[0], world), dot(uWorldToClip[1], world), dot(uWorldToClip[2], world), dot(uWorldToClip[3], world));
}

// A depth scale below 1 keeps a thing's place on screen, but tests it as if it were that much nearer.
vec4 project(vec3 world)
{
    vec4 clip = toClip(vec4(world.x, max(world.y, uEffects.y), world.z, 1.0));
    if (uEffects.x != 1.0)
    {
        float scaled = uDepthMapping.z > 0.5
            ? (clip.z - uDepthMapping.y) * uEffects.x + uDepthMapping.y
            : uDepthMapping.x * clip.w + uDepthMapping.y / uEffects.x;
        clip.z = max(scaled, min(clip.z, -0.999 * clip.w));
    }
    return clip;
}

float hazeAt(vec3 world)
{
    return dot(uFogRange, vec4(world, 1.0));
}

#else
#define BETWEEN in

out vec4 pixel;

vec3 hazed(vec3 colour, float cover, float haze)
{
    return mix(colour, greyed(uFogColour.rgb, uEffects.z) * cover, clamp(haze, 0.0, 1.0));
}
#endif
