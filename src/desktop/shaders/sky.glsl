// The graded sky with its clouds, sun or moon, and stars.

between vec3 ray;

#ifdef VERTEX
uniform mat4 cameraAxes;

void main()
{
    ray = mat3(cameraAxes) * vec3(vertexPosition.xy, 1.0);
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 cloudLight;
uniform vec4 turn; // xy: cosine and sine of the sky's rotation, z: starlight

float scatter(vec3 cell)
{
    cell = fract(cell * 0.1031);
    cell += dot(cell, cell.zyx + 31.32);
    return fract((cell.x + cell.y) * cell.z);
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 turned = vec3(dot(direction.xz, turn.xy), direction.y, dot(direction.xz, vec2(-turn.y, turn.x)));
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    low *= low;
    vec3 pale = mix(sqrt(zenith.rgb), sqrt(haze.rgb), low * (0.55 + 0.45 * low * low));
    vec3 light = pale * pale;

    float fromSun = 1.0 - dot(direction, toSun.xyz);
    light += sunLight.rgb * (0.004 / (0.012 + fromSun));
    light += (sunLight.rgb + 0.5) * 2.0 * saturate((0.0005 - fromSun) * 14000.0);

#ifdef STARS
    vec3 grid = turned * 70.0;
    float chance = scatter(floor(grid));
    vec3 offset = fract(grid) - 0.2 - 0.6 * fract(chance * vec3(37.0, 91.0, 173.0));
    light += saturate(1.0 - dot(offset, offset) * 60.0) * saturate(chance * 2.4 - 1.6) * (1.0 - low) * turn.z;
#endif

    vec2 cloud = textureLod(picture, turned.xz / (1.0 + height) * 0.5 + 0.5, 0.0).rg;
    vec3 shaded = mix(cloudLight.rgb * 0.32 + light * 0.5, cloudLight.rgb, cloud.g * cloud.g);
    light = mix(light, shaded, smoothstep(0.47, 0.56, cloud.r) * saturate(0.4 + height * 2.4));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(display(light) + dither / 255.0, 1.0);
}
#endif
