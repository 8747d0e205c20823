// A mesh swollen by a few pixels along its smoothed normals.

uniform vec4 tint;
uniform vec4 swell; // xy: the width, in half screens; z: the share of the lift towards the eye

#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
    vec4 ahead = viewProjection * vec4(vertexPosition + vertexNormal * 0.01, 1.0);
    vec2 outward = (ahead.xy * gl_Position.w - gl_Position.xy * ahead.w) / (swell.xy + 1e-9);
    gl_Position.xy += outward / (length(outward) + 1e-9) * swell.xy * gl_Position.w;
    // A little nearer than it is, so that the floor under a thing doesn't swallow its line.
    gl_Position.z -= 0.012 * swell.z / max(gl_Position.w, 0.5);
}
#else
void main() { pixel = vec4(tint.rgb, 1.0); }
#endif
