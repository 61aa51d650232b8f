// What the picture is multiplied by, halved: the blending doubles it again.
varying vec2 onScreen;

#ifdef VERTEX
void main()
{
    onScreen = screenCorner(gl_VertexID);
    gl_Position = vec4(onScreen, 0.0, 1.0);
}
#else
uniform vec3 middle;
uniform vec3 rim;
uniform float shimmer;

out vec4 pixel;

void main()
{
    vec3 factor = mix(middle, rim, smoothstep(0.15, 1.7, dot(onScreen, onScreen)));
    factor *= 1.0 + shimmer * sin(onScreen.x * 9.0 + onScreen.y * 3.0 + time * 1.3) * sin(onScreen.x * 5.0 - time * 0.9);
    pixel = vec4(factor * 0.5, 0.5);
}
#endif
