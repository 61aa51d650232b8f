// Put in front of every scene shader. The block mirrors FrameBlock.cs.
const int LAMP_SLOTS = 3;

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec3 eye;           float time;
    vec3 eyeRight;      float halfWidth;    // of the view, one unit ahead
    vec3 eyeUp;         float halfHeight;
    vec3 eyeForward;    float shadowTexel;  // in world units
    vec3 toSun;         float shadowStep;   // the same texel, in the map's coordinates
    vec3 sunlight;      float fogStart;
    vec3 skyLight;      float fogRate;
    vec3 groundLight;   float cloudCover;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 cloudColor;
    vec4 lampPlace[LAMP_SLOTS];             // w is 1 / range squared
    vec4 lampLight[LAMP_SLOTS];
};

// Tiling noise: r and a are two unrelated patterns, gb the slope of r; all are 0.5 on average.
uniform sampler2D noiseMap;

float fadeOut(float from, float to, float value)
{
    return 1.0 - smoothstep(from, to, value);
}

// Light adds up in linear values. A square stands in for the sRGB curve: it is close, and far cheaper without a GPU.
vec3 linearOf(vec3 color)
{
    return color * color;
}

// From light to the screen's colour: a soft shoulder for the highlights, and a little contrast.
vec3 toneCurve(vec3 light)
{
    vec3 color = sqrt(light * inversesqrt(1.0 + light * light));
    return color * (0.75 + color * (0.75 - 0.5 * color));
}

// The cloudless sky, as a screen colour.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    float sunward = 0.5 + 0.5 * dot(direction, toSun);
    sunward *= sunward;
    sunward *= sunward;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low) + sunGlow.rgb * sunward * sunward;

    // Under the horizon it darkens, so that from the air the fog passes for distant land and not for a bright wall.
    return color * (1.0 - vec3(0.22, 0.18, 0.18) * smoothstep(0.0, 0.3, -direction.y));
}

// The fog in front of a point: its screen colour, and how much it hides. What is far away fades into the very sky behind it, so the
// world has no edge. Height doesn't count, so a high camera still sees the ground clearly.
vec4 hazeAt(vec3 position)
{
    vec3 ray = position - eye;
    float far = clamp((length(ray.xz) - fogStart) * fogRate, 0.0, 1.0);
    return vec4(skyColor(normalize(ray)), far * far * far * (2.5 - 1.5 * far * far) * 0.9 + far * 0.1);
}

vec3 throughHaze(vec3 color, vec4 haze)
{
    return mix(color, haze.rgb, haze.a);
}

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;

// 1 in the sun and 0 in shadow, for a point given by toShadowMap.
float sunShare(vec3 place)
{
#if SHADOW_TAPS == 1
    float lit = textureLod(shadowMap, place, 0.0);
#else
    float near = 0.3 * shadowStep;
    float far = 0.9 * shadowStep;
    float lit = 0.25 * (textureLod(shadowMap, place + vec3(near, far, 0.0), 0.0) + textureLod(shadowMap, place + vec3(far, -near, 0.0), 0.0)
        + textureLod(shadowMap, place - vec3(near, far, 0.0), 0.0) + textureLod(shadowMap, place - vec3(far, -near, 0.0), 0.0));
#endif
    vec2 fromMiddle = abs(place.xy - 0.5);
    return max(lit, min(max(fromMiddle.x, fromMiddle.y) * 16.0 - 7.0, 1.0));
}
#endif

vec3 lampsAt(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlace[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.7 + 0.3, 0.0);
        light += lampLight[i].rgb * (reach * reach * reach * facing);
    }
    return light;
}

// A corner of the triangle that covers the screen, for drawing three vertices without a buffer.
vec2 screenCorner(int vertex)
{
    return vec2(vertex == 1 ? 3.0 : -1.0, vertex == 2 ? 3.0 : -1.0);
}
