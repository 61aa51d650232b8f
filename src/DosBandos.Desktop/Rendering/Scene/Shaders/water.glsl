// Variants: FINE (a second layer of ripples, and surf), MIRROR (the scene's reflection), FROZEN.
varying vec3 position;
varying vec4 haze;

uniform float swell;    // the height of the waves

// The height of the open sea's waves at a swell of 1, and their slope.
vec3 wavesAt(vec2 place)
{
    const vec2 first = vec2(0.11, 0.07);
    const vec2 second = vec2(-0.05, 0.19);
    vec2 phase = vec2(dot(place, first) + time * 1.1, dot(place, second) + time * 1.5);
    vec2 slope = cos(phase);
    return vec3(dot(sin(phase), vec2(0.6, 0.4)), first * (0.6 * slope.x) + second * (0.4 * slope.y));
}

#ifdef VERTEX
layout(location = 0) in vec2 corner;    // from -1 to 1

uniform vec3 centre;
uniform vec2 halfSize;

void main()
{
    position = centre + vec3(corner.x * halfSize.x, 0.0, corner.y * halfSize.y);
    position.y += wavesAt(position.xz).x * swell;
    haze = hazeAt(position);
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D colorMap;     // the square root of the depth, as a share of DEEPEST
uniform sampler2D mirrorMap;
uniform vec4 depthArea;         // the depth map's low corner, and 1 / its size
uniform vec3 shallow;
uniform vec3 deep;
uniform float surf;

out vec4 pixel;

vec3 mirrored(vec3 toEye, vec3 normal)
{
    vec3 ray = reflect(-toEye, normal);
    ray.y = abs(ray.y);
    vec3 color = skyColor(ray);
#ifdef MIRROR
    vec4 onScreen = viewProjection * vec4(position, 1.0);
    vec4 scene = textureLod(mirrorMap, onScreen.xy / onScreen.w * 0.5 + 0.5 + normal.xz * 0.07, 0.0);
    color = color * (1.0 - scene.a) + scene.rgb;
#endif
    return color;
}

void main()
{
#ifdef FROZEN
    vec4 ripples = texture(noiseMap, position.xz * (1.0 / 90.0)) - 0.5;
    vec2 slope = ripples.gb * 0.08;
#else
    vec4 ripples = texture(noiseMap, position.xz * vec2(1.0 / 95.0, 1.0 / 60.0) + time * vec2(0.006, 0.011)) - 0.5;
#ifdef FINE
    ripples = ripples * 0.8 + (texture(noiseMap, position.xz * vec2(1.0 / 29.0, 1.0 / 21.0) - time * vec2(0.017, 0.009)) - 0.5) * 0.6;
    vec2 slope = ripples.gb * 0.6 + wavesAt(position.xz + ripples.ra * 70.0).yz * (swell * 1.5);
#else
    vec2 slope = ripples.gb * 0.65;
#endif
#endif
    float depth = textureLod(colorMap, (position.xz - depthArea.xy) * depthArea.zw, 0.0).r;
    depth *= depth * DEEPEST;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    vec3 toEye = normalize(eye - position);
    float fromBelow = step(toEye.y, 0.0);
    toEye.y = abs(toEye.y);

    vec3 body = mix(shallow, deep, depth / (depth + 2.6) * 1.2);
    float cover = min(depth * 5.0, 1.0) * min(0.5 + depth * 0.13, 1.0);
#ifdef FROZEN
    float crack = fadeOut(0.0, 0.007, abs(ripples.a));
    float foam = max(crack * 0.35, fadeOut(-0.2, 0.7, depth * 0.2 + ripples.r * 0.9 + ripples.a) * 0.7);
    cover = min(depth * 8.0, 1.0);
#else
    float breakers = 0.5 + 0.5 * sin(depth * 7.0 + time * 1.4 + ripples.a * 9.0);
    float foam = surf * fadeOut(0.3, 0.62, depth * 0.75 + ripples.r * 1.3 + 0.3 - breakers * 0.3);
#ifdef FINE
    // Whitecaps on the highest ripples.
    foam = max(foam, surf * surf * 0.8 * smoothstep(0.29, 0.35, ripples.r + ripples.a * 0.55));
#endif
    body *= 1.0 + ripples.a * 0.3 + smoothstep(0.04, 0.09, ripples.r) * 0.07;
    cover = max(cover, foam * min(depth * 12.0, 0.9));
#endif
    float sun = 1.0;
#ifdef FINE
    sun = 0.4 + 0.6 * sunShare((toShadowMap * vec4(position, 1.0)).xyz);
#endif
    vec3 light = skyLight + sunlight * (sun * max(dot(normal, toSun), 0.0)) + lampsAt(position, normal);
    vec3 color = toneCurve(linearOf(mix(body, vec3(0.95), foam)) * light);

    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    grazing *= grazing;
    float mirror = (MIRROR_FLOOR + 0.7 * grazing * grazing) * (1.0 - foam);
    color = mix(color, mirrored(toEye, normal), mirror);
    float glint = 1.0 / (1.0 + (1.0 - dot(normal, normalize(toEye + toSun))) * 500.0);
    color += sunlight * (glint * glint * sun * 0.6);

    // From below, the surface is a bright, rippling ceiling.
    color = mix(color, horizon.rgb * (1.25 + ripples.r * 1.5 + toEye.y * 0.6), fromBelow);
    cover = min(cover * (1.0 + mirror), 1.0);
    pixel = vec4(throughHaze(color, haze), 1.0) * cover;
}
#endif
