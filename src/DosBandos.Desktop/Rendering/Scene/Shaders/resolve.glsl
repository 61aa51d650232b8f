// Brings the offscreen picture to the window, with its edges smoothed.
varying vec2 uv;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform vec2 pixels;

out vec4 pixel;

// The corners are a little darker, which draws the eye to the fight.
vec4 vignetted(vec3 color)
{
    vec2 off = uv - 0.5;
    float rim = dot(off, off);
    return vec4(color * (1.02 - rim * rim * vec3(0.7, 0.66, 0.52)), 1.0);
}

#if SAMPLES > 1
uniform sampler2DMS colorMap;

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        sum += texelFetch(colorMap, ivec2(uv * pixels), i).rgb;
    }
    pixel = vignetted(sum / float(SAMPLES));
}
#else
uniform sampler2D colorMap;

vec3 colorAt(vec2 offset)
{
    return textureLod(colorMap, uv + offset / pixels, 0.0).rgb;
}

// With one sample to a pixel, the best that can be done is to blur along an edge, and only where it is strong.
void main()
{
    float rising = colorAt(vec2(0.5, 0.5)).g - colorAt(vec2(-0.5, -0.5)).g;
    float falling = colorAt(vec2(0.5, -0.5)).g - colorAt(vec2(-0.5, 0.5)).g;
    vec2 along = vec2(falling - rising, rising + falling);
    float strength = length(along);
    along *= smoothstep(0.05, 0.16, strength) * 0.7 / (strength + 1e-4);
    pixel = vignetted(0.5 * (colorAt(along) + colorAt(-along)));
}
#endif
#endif
