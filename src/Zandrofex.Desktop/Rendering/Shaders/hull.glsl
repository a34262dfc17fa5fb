// The ink line: a mesh's back faces, pushed outwards on the screen along its smoothed normals.

flat BETWEEN vec3 vInk;

#ifdef VERTEX
// xy: one pixel of a screen 720 high, in clip space.
uniform vec4 uPixel;

// Beyond this many metres the line thins, so that it does not swallow small figures.
const float FullWidthDistance = 22.0;
// The share of its distance by which the hull stands back, so that it does not speckle through small details.
const float SetBack = 0.002;

void main()
{
    vec3 world = worldPosition();
    vec3 away = normalize(world * uEye.w - uEye.xyz);
    vec4 clip = project(world + away * SetBack * toClip(vec4(world, 1.0)).w);
    vec4 along = toClip(vec4(worldNormal(aHullAndBone.xyz), 0.0));
    vec2 outwards = (along.xy - clip.xy / clip.w * along.w) / uPixel.xy;
    outwards *= inversesqrt(max(dot(outwards, outwards), 1e-12));
    float width = uEffects.z * clamp(FullWidthDistance / clip.w, 0.55, 1.0);
    gl_Position = vec4(clip.xy + outwards * uPixel.xy * width * clip.w, clip.zw);
    vInk = mix(uColour.rgb, uFogColour.rgb, clamp(hazeAt(world), 0.0, 1.0));
}

#else
void main()
{
    pixel = vec4(vInk, 1.0);
}
#endif
