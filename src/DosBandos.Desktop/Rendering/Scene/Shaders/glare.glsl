// One colour over the whole picture.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(screenCorner(gl_VertexID), 0.0, 1.0);
}
#else
uniform vec4 glare;

out vec4 pixel;

void main()
{
    pixel = glare;
}
#endif
