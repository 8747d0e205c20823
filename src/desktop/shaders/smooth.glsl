// Softens jagged edges by blurring along them, where multisampling costs too much.

#ifdef VERTEX
void main() { gl_Position = vec4(vertexPosition.xy, 0.0, 1.0); }
#else
uniform sampler2D picture;
uniform vec4 texel;

float brightness(vec2 at) { return textureLod(picture, at, 0.0).g; }

void main()
{
    vec2 at = gl_FragCoord.xy * texel.xy;
    float a = brightness(at + vec2(-0.5, -0.5) * texel.xy);
    float b = brightness(at + vec2(0.5, -0.5) * texel.xy);
    float c = brightness(at + vec2(-0.5, 0.5) * texel.xy);
    float d = brightness(at + vec2(0.5, 0.5) * texel.xy);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.06), -1.4, 1.4) * texel.xy;
    pixel = 0.5 * (textureLod(picture, at + along * 0.6, 0.0) + textureLod(picture, at - along * 0.6, 0.0));
}
#endif
