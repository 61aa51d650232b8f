varying vec2 offset;

#ifdef VERTEX
uniform vec3 disc;  // its middle on the screen, and its size in screen heights

void main()
{
    offset = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    gl_Position = vec4(disc.xy + offset * disc.z * vec2(halfHeight / halfWidth, 1.0), 0.0, 1.0);
}
#else
uniform vec3 glare;
uniform float isSource;

out vec4 pixel;

void main()
{
    float radius = length(offset);
    float inside = max(1.0 - radius, 0.0);
    float ghost = smoothstep(0.0, 0.25, inside) * (0.6 + 0.4 * radius);
    float rays = inside * inside * inside * (1.0 + 0.6 / (1.0 + 300.0 * abs(offset.x * offset.y)));
    pixel = vec4(glare * mix(ghost, rays, isSource), 0.0);
}
#endif
