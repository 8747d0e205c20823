// Every lit mesh. Vertices arrive in world space.
// TEXTURED, GLOSSY, SEE_THROUGH: from the material. SHADOWED: the sun's depth map is read.
// INDOORS: a room's own light and lamps. LAMP_VOLUME: the lamps of the street.
// DIRT: a mask of dirt over the texture, which can be lit up, and a glow over the whole. EMISSIVE: a picture of its own light.

// A software renderer pays for every vector between the stages, so the texture coordinates and the glow ride along in the fourth parts.
between vec4 positionAndU;
between vec4 normalAndV;
between vec4 paintAndGlow;
#if defined(GLOSSY) || defined(SEE_THROUGH)
between vec2 glossAndOpacity;
#endif
// Where the sun's map and the lamps' volume are read. Both follow the position and the normal in a straight line, so the
// vertices work them out and the pixels only blend them.
#ifdef SHADOWED
between vec3 sunMapAt;
#endif
#ifdef LAMP_VOLUME
between vec3 lampVolumeAt;
#endif

uniform mat4 sunProjection;
uniform vec4 sunMap; // x: a texel in metres, y: a texel across the map
uniform vec4 volumeOrigin;
uniform vec4 volumeScale; // w: the light a full cell stands for

#ifdef VERTEX
void main()
{
#ifdef SHADOWED
    // Read a little way out from the face, so that it does not shade itself.
    sunMapAt = (sunProjection * vec4(vertexPosition + vertexNormal * sunMap.x * 1.5, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef LAMP_VOLUME
    // Read a little way out from the face, so that the side towards a lamp is the brighter one.
    lampVolumeAt = (vertexPosition + vertexNormal * 0.55 - volumeOrigin.xyz) * volumeScale.xyz;
#endif
    positionAndU = vec4(vertexPosition, vertexUv.x);
    normalAndV = vec4(vertexNormal, vertexUv.y);
    paintAndGlow = vec4(vertexColor.rgb, mix(vertexFinish.y, vertexFinish.z, eye.w) * 4.0);
#if defined(GLOSSY) || defined(SEE_THROUGH)
    glossAndOpacity = vec2(vertexFinish.x, vertexColor.a);
#endif
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
#else
#define position positionAndU.xyz

uniform sampler2D picture;
uniform sampler2DShadow sunDepth;
uniform sampler3D lampVolume;
uniform vec4 roomMin;
uniform vec4 roomMax;
uniform vec4 roomLight;
uniform int lampCount;
uniform vec4 lampPlaces[6]; // w: one over the squared range
uniform vec4 lampLights[6];
#ifdef DIRT
uniform sampler2D _DirtMask; // its colour is the dirt's; black is clean
uniform float _showDustRemains;
uniform float _dustRemainTime;
uniform float _onDustComplete;
uniform float _onDustCompleteTimer;
#endif
#ifdef EMISSIVE
uniform sampler2D _EmissionMap;
#endif

float sunVisibility()
{
#ifdef SHADOWED
    vec3 sunPosition = sunMapAt;
#ifdef SOFTWARE
    float lit = texture(sunDepth, sunPosition);
#else
    float lit = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            lit += texture(sunDepth, sunPosition + vec3(x, y, 0.0) * sunMap.y * 0.75) / 9.0;
#endif
    vec2 fromMiddle = abs(sunPosition.xy - 0.5);
    return max(lit, saturate(max(fromMiddle.x, fromMiddle.y) * 16.0 - 7.0));
#elif defined(INDOORS)
    return 0.0;
#else
    return 1.0;
#endif
}

#ifdef INDOORS
// A wall shades whatever is near it, except what has its back to that wall.
float openness(vec3 n)
{
    vec3 low = max(position - roomMin.xyz, 0.0);
    vec3 high = max(roomMax.xyz - position, 0.0);
    vec3 fromLow = 1.0 - 0.36 * min(1.0 - n, 1.0) / (1.0 + low * (3.0 + 7.0 * low));
    vec3 fromHigh = 1.0 - 0.36 * min(1.0 + n, 1.0) / (1.0 + high * (3.0 + 7.0 * high));
    vec3 both = fromLow * fromHigh;
    return both.x * both.y * both.z;
}

vec3 fillLight(vec3 n)
{
    vec3 light = roomLight.rgb * (0.9 + dot(n, vec3(0.07, 0.1, -0.04)));
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = saturate(1.0 - squared * lampPlaces[i].w);
        float facing = saturate(dot(n, toLamp) * inversesqrt(squared) * 0.75 + 0.25);
        light += lampLights[i].rgb * (reach * reach * facing / (1.0 + 0.1 * squared));
    }
    return light * openness(n);
}
#else
vec3 fillLight(vec3 n)
{
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + groundLight.rgb * 0.17 * (1.0 - n.y * n.y);
    // Faces in the shade still differ from each other, and walls darken where they meet the ground.
    light *= 1.0 + 0.12 * dot(n.xz, toSun.xz) - 0.1 * n.z;
    light *= 1.0 - 0.3 * (1.0 - max(n.y, 0.0)) / (1.0 + 5.0 * position.y * position.y);
#ifdef LAMP_VOLUME
    vec3 lamps = texture(lampVolume, lampVolumeAt).rgb;
    light += lamps * lamps * volumeScale.w;
#endif
    return light;
}
#endif

void main()
{
    vec4 surface = vec4(paintAndGlow.rgb, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, vec2(positionAndU.w, normalAndV.w));
#ifdef SEE_THROUGH
    texel.rgb /= max(texel.a, 0.01);
#endif
    surface *= texel;
#endif
    vec2 uv = vec2(positionAndU.w, normalAndV.w);
#ifdef DIRT
    vec4 dirt = texture(_DirtMask, uv);
    float dirty = saturate(dirt.g * 10.0) * dirt.a;
    surface.rgb = mix(surface.rgb, dirt.rgb / max(dirt.a, 0.01), dirty * 0.9);
#endif
    vec3 albedo = surface.rgb * surface.rgb;
    vec3 n = normalize(normalAndV.xyz);
    vec3 toEye = eye.xyz - position;
    float range = length(toEye);
    toEye /= range;

    float sun = saturate(dot(n, toSun.xyz));
    sun *= (1.35 - 0.35 * sun) * sunVisibility();
    vec3 fill = fillLight(n);
    vec3 light = albedo * ((fill + sunLight.rgb * sun) * (1.0 - 0.8 * saturate(paintAndGlow.w)) + paintAndGlow.w);
#ifdef SEE_THROUGH
    float cover = surface.a * glossAndOpacity.y;
#else
    float cover = 1.0;
#endif

#ifdef GLOSSY
    float facing = saturate(dot(n, toEye));
    vec3 mirrored = 2.0 * facing * n - toEye;
    float glancing = (1.0 - facing) * (1.0 - facing);
    float gloss = glossAndOpacity.x;
#ifdef DIRT
    gloss *= 1.0 - dirty;
#endif
    float mirror = gloss * (0.07 + 0.45 * glancing * glancing);
    float glint = saturate(dot(mirrored, toSun.xyz));
    glint = gloss * sun * 0.02 / (1.02 - glint) * glint * glint;
#ifdef INDOORS
    vec3 surroundings = fill * (1.0 + 0.6 * mirrored.y);
#else
    vec3 surroundings = mix(groundLight.rgb, mix(haze.rgb, zenith.rgb, saturate(mirrored.y * 1.5)), saturate(mirrored.y * 8.0 + 0.5));
#endif
    light = mix(light, surroundings, mirror) + sunLight.rgb * glint;
    cover = saturate(cover * (1.0 + mirror * 2.0));
#endif

#ifdef EMISSIVE
    vec3 own = texture(_EmissionMap, uv).rgb;
    light += own * own * 2.0;
#endif
#ifdef DIRT
    // The dirt that is left pulses amber, and a finished surface flashes white.
    light = mix(light, vec3(1.0, 0.55, 0.08), dirty * _showDustRemains * _dustRemainTime * 0.85);
    light = mix(light, vec3(0.85, 0.95, 1.0), _onDustComplete * _onDustCompleteTimer * 0.7);
#endif
#ifndef INDOORS
    light = mix(light, haze.rgb, hazeAt(range));
#endif
    pixel = vec4(display(light) * cover, cover);
}
#endif
