// Put in front of every shader. Light is reckoned in linear units, with squaring standing in for the display's gamma.

uniform mat4 viewProjection;
uniform vec4 eye; // w: how far night has fallen
uniform vec4 toSun;
uniform vec4 sunLight;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 zenith;
uniform vec4 haze; // w: how fast it thickens

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexFinish; // gloss, glow by day, glow by night
#else
out vec4 pixel;
#endif

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Leaves the middle tones as they were painted and rolls the highlights off towards white.
vec3 display(vec3 light)
{
    light += 0.12 * max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
    light = max(mix(vec3(dot(light, vec3(0.3, 0.6, 0.1))), light, 1.06), light * 0.7);
    vec3 squared = light * light;
    return sqrt(light * inversesqrt(sqrt(1.0 + 0.9 * squared * squared)));
}

float hazeAt(float range)
{
    float depth = range * range / (range + 150.0) * haze.w;
    return depth / (1.0 + depth);
}
