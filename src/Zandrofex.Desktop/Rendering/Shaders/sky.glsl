// The sky behind everything: a gradient by height above the horizon, with stars at night.

// x: the stars' brightness, y: how fast the gradient climbs, z: greyness.
uniform vec4 uStars;

noperspective BETWEEN vec3 vRay;

#ifdef VERTEX
// The camera's right, up and forward, scaled to reach the edges of the view.
uniform vec4 uSkyRays[3];

void main()
{
    vRay = uSkyRays[0].xyz * aPosition.x + uSkyRays[1].xyz * aPosition.y + uSkyRays[2].xyz;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}

#else
void main()
{
    vec3 ray = vRay * inversesqrt(dot(vRay, vRay));
    float height = clamp(ray.y * uStars.y, 0.0, 1.0);
    vec3 colour = mix(greyed(uGradientBottom.rgb, uStars.z), greyed(uGradientTop.rgb, uStars.z), height * (2.0 - height));
#ifdef STARRY
    colour += uStars.x * starAt(ray.xy / (1.0 + abs(ray.z)) * 170.0) * clamp(abs(ray.y) * 20.0, 0.0, 1.0);
#endif
    pixel = vec4(colour, 1.0);
}
#endif
