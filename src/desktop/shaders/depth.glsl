// What the sun sees.

#ifdef VERTEX
void main() { gl_Position = viewProjection * vec4(vertexPosition, 1.0); }
#else
void main() { }
#endif
