// Smooths jagged edges where multisampling costs too much. A software renderer runs both sides of every branch, so it takes two
// passes: FIND copies the picture and marks its edges in the depth buffer, and the other runs only where the depth test then lets it.
// QUICK leaves the fainter edges alone and follows a stair step only a short way, for about half the cost.

#ifdef VERTEX
void main() { gl_Position = vec4(vertexPosition.xy, 0.0, 1.0); }
#else
uniform sampler2D picture;
uniform vec4 texel;

float brightness(vec4 color) { return dot(color.rgb, vec3(0.35, 0.55, 0.1)); }

#ifdef QUICK
#define EDGE_CONTRAST 0.08
#define LONGEST_STRIDE 1.5
#else
#define EDGE_CONTRAST 0.055
#define LONGEST_STRIDE 6.0
#endif

#ifdef FIND
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(picture, at, 0);
    // Each pixel compares itself with its partners in its block of four, which is free, and with one in the next block.
    float here = brightness(pixel);
    float beyond = brightness(texelFetch(picture, clamp(at + (at & 1) * 2 - 1, ivec2(0), ivec2(texel.zw) - 1), 0));
    gl_FragDepth = step(EDGE_CONTRAST, max(fwidth(here), abs(here - beyond)));
}
#else
float brightnessAt(vec2 offset) { return brightness(textureLod(picture, (gl_FragCoord.xy + offset) * texel.xy, 0.0)); }

float neighbour(int x, int y)
{
    return brightness(texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(texel.zw) - 1), 0));
}

// Walks along an edge to the end of its stair step. Gives the distance, and how the brightness differs there.
vec2 findEnd(vec2 start, vec2 along, float level, float contrast)
{
    float reach = 1.0;
    float change = brightnessAt(start + along) - level;
    for (float stride = 1.5; stride <= LONGEST_STRIDE; stride *= 2.0)
    {
        reach += abs(change) < contrast ? stride : 0.0;
        change = brightnessAt(start + along * reach) - level;
    }
    return vec2(reach, change);
}

void main()
{
    float here = neighbour(0, 0);
    vec2 before = vec2(neighbour(-1, 0), neighbour(0, -1));
    vec2 after = vec2(neighbour(1, 0), neighbour(0, 1));
    vec2 bend = abs(before + after - 2.0 * here) + abs(before - after) * 0.5;
    vec2 across = bend.y >= bend.x ? vec2(0.0, 1.0) : vec2(1.0, 0.0);
    vec2 along = across.yx;

    vec2 steps = vec2(dot(before, across), dot(after, across)) - here;
    bool looksBack = abs(steps.x) > abs(steps.y);
    float rise = looksBack ? steps.x : steps.y;
    across *= looksBack ? -1.0 : 1.0;

    vec2 ahead = findEnd(across * 0.5, along, here + rise * 0.5, abs(rise) * 0.25);
    vec2 behind = findEnd(across * 0.5, -along, here + rise * 0.5, abs(rise) * 0.25);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float stair = nearer.y * rise > 0.0 ? 0.5 - nearer.x / (ahead.x + behind.x) : 0.0;
    float speck = saturate(abs(dot(before + after, vec2(0.25)) - here) / (abs(rise) + 0.02));
    pixel = textureLod(picture, (gl_FragCoord.xy + across * max(stair, speck * speck * 0.55)) * texel.xy, 0.0);
}
#endif
#endif
