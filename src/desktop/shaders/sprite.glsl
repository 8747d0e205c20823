// Unlit quads: screens, signs, particles, halos and contact shadows. The result is premultiplied.
// The normal's x says how far a quad adds its light instead of covering what is behind it.

between vec4 paint;
between vec2 uv;
flat between float covering;

#ifdef VERTEX
void main()
{
    paint = vertexColor;
    uv = vertexUv;
    covering = 1.0 - vertexNormal.x;
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
#ifdef TEXTURED
    vec4 color = texture(picture, uv, -0.6);
#elif defined(SOFT)
    // Solid at uv 0 and gone at a distance of 1.
    float inside = saturate(1.0 - length(uv));
    vec4 color = vec4(inside * inside * mix(inside, 3.0 - 2.0 * inside, covering));
#else
    vec4 color = vec4(1.0);
#endif
    pixel = color * vec4(paint.rgb, covering) * paint.a;
}
#endif
