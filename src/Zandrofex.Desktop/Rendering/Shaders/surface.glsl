// Every mesh but water: lit or not, solid or blended, pictures and glyphs. Output is premultiplied.

// x: the stars' brightness, y: their scroll, z: 1 if the gradient runs along the second texture coordinates.
uniform vec4 uStars;

BETWEEN vec4 vColour;
#if defined(TEXTURED) || defined(STARRY)
BETWEEN vec2 vUv;
#endif
#ifdef GLYPHS
flat BETWEEN vec2 vGlyph;
#endif
#ifdef SHADOWED
BETWEEN vec3 vSunlight;
BETWEEN vec3 vShadowPlace;
#endif
#if defined(FOGGED) && !defined(BLENDED)
// A solid surface has no use for its colour's opacity, which carries the haze instead: one value fewer to set up for each triangle.
#define vHaze vColour.a
#elif defined(FOGGED)
BETWEEN float vHaze;
#endif

#ifdef VERTEX
uniform vec4 uTiling;
// w: how much of it replaces the surface's own colour.
uniform vec4 uFlash;
// w: the strength of the glowing vertices.
uniform vec4 uMuzzleLight;
uniform vec4 uGroundAmbient;
uniform vec4 uRim;
uniform vec4 uShadowTint;
uniform vec4 uWorldToShadow[4];

// Textured surfaces are greyed per pixel instead.
vec3 finished(vec3 colour)
{
#ifdef TEXTURED
    return colour;
#else
    return greyed(colour, uEffects.z);
#endif
}

#ifdef LIT
// Blue light on warm paint makes grey, so cast shadows get a little colour of their own.
const vec3 ShadowViolet = vec3(0.1, 0.0, 0.27);

vec3 lit(vec3 paint, vec3 world)
{
    vec3 normal = worldNormal(aNormalAndGlow.xyz);
    float edge = 1.0 - abs(dot(normal, normalize(uEye.xyz - world * uEye.w)));
    float facing = max(dot(normal, uToSun.xyz), 0.0);
#ifdef BLUEPRINT
    return mix(uColour.rgb * (0.75 + 0.45 * facing), uFlash.rgb, edge * edge * 0.7);
#else
    float glow = aNormalAndGlow.w;
    vec3 ambient = mix(uGroundAmbient.rgb, uSkyAmbient.rgb, normal.y * 0.5 + 0.5);
    vec3 rim = uRim.rgb * edge * edge * edge * (1.0 - abs(normal.y));
    vec3 muzzle = uMuzzleLight.rgb * (paint + 0.3) * (0.4 + edge);
    vec3 shaded = mix(paint * ambient + rim + muzzle, paint * mix(0.15, 1.0, uMuzzleLight.w), glow);
    vec3 sunlight = paint * uSun.rgb * facing * (1.0 - glow);
#ifdef SHADOWED
    vec4 lifted = vec4(world + normal * uToSun.w * 1.2, 1.0);
    vShadowPlace = vec3(dot(uWorldToShadow[0], lifted), dot(uWorldToShadow[1], lifted), dot(uWorldToShadow[2], lifted));
    vec3 inShadow = sunlight * uShadowTint.rgb + ShadowViolet * uSkyAmbient.rgb * max(paint.r, paint.g) * facing * (1.0 - glow);
    vSunlight = finished((sunlight - inShadow) * (1.0 - uFlash.w));
    sunlight = inShadow;
#endif
    return mix(shaded + sunlight, uFlash.rgb, uFlash.w);
#endif
}
#endif

void main()
{
    vec3 world = worldPosition();
    gl_Position = project(world);
    vec4 paint = aColour * uColour * mix(uGradientBottom, uGradientTop, mix(aUvs.y, aUvs.w, uStars.z));
#ifdef LIT
    vColour = vec4(finished(lit(paint.rgb, world)), paint.a);
#else
    vColour = vec4(finished(mix(paint.rgb, uFlash.rgb, uFlash.w)), paint.a);
#endif
#if defined(TEXTURED)
    vUv = aUvs.xy * uTiling.xy + uTiling.zw;
#elif defined(STARRY)
    vUv = aUvs.xy;
#endif
#ifdef GLYPHS
    vGlyph = aUvs.zw;
#endif
#ifdef FOGGED
    vHaze = hazeAt(world);
#endif
}

#else
uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;
// What stands still, kept from frame to frame; a map that is all light when none is kept.
uniform sampler2DShadow uStillShadowMap;
// Both maps see the sun's way, so a place in one is a place in the other: working it out here spares each triangle three values.
uniform vec4 uShadowToStillShadow[4];
// zw: the view's size in pixels.
uniform vec4 uPixel;

void main()
{
    vec3 colour = vColour.rgb;
    float cover = 1.0;
#ifdef SHADOWED
    vec4 place = vec4(vShadowPlace, 1.0);
    vec3 stillPlace = vec3(dot(uShadowToStillShadow[0], place), dot(uShadowToStillShadow[1], place), dot(uShadowToStillShadow[2], place));
    colour += vSunlight * min(textureLod(uShadowMap, vShadowPlace, 0.0), textureLod(uStillShadowMap, stillPlace, 0.0));
#endif
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#ifdef GLYPHS
    vec4 stride = vec4(dFdx(vUv), dFdy(vUv));
    float perPixel = max(vGlyph.y * sqrt(0.5 * dot(stride, stride)), 1e-5);
    texel = vGlyph.y > 0.0 ? vec4(clamp((texel.a - vGlyph.x) / perPixel + 0.5, 0.0, 1.0)) : texel;
#endif
    colour = greyed(colour * texel.rgb, uEffects.z);
    cover = texel.a;
#endif
#ifdef STARRY
    colour += uStars.x * starAt((gl_FragCoord.xy / uPixel.w + vec2(0.0, uStars.y)) * 36.0) * clamp(vUv.y * 2.0, 0.0, 1.0);
#endif
#ifdef FOGGED
    colour = hazed(colour, cover, vHaze);
#endif
#ifdef BLENDED
    pixel = vec4(colour, cover * uEffects.w) * clamp(vColour.a, 0.0, 1.0);
#else
    pixel = vec4(colour, 1.0);
#endif
}
#endif
