// Depth alone, as the sun sees it.

void main()
{
#ifdef VERTEX
    gl_Position = toClip(vec4(worldPosition(), 1.0));
#endif
}
