varying vec3 position;
varying vec3 grainPlaceAndSun;
varying vec4 haze;

uniform vec3 origin;
uniform float size;

// The grain slides north with height, or it would run in streaks down the cliffs that face the air camera.
const vec2 UPHILL = vec2(0.1, 0.65);

#ifdef VERTEX
layout(location = 0) in vec2 corner;    // in the patch, in its own quads
layout(location = 1) in vec4 placing;   // the patch's first cell, its cells to a quad, and the distance at which it is left behind

uniform sampler2D heightMap;
uniform float cells;

vec3 gridPoint(vec2 inPatch)
{
    vec2 cell = min(placing.xy + inPatch * placing.z, cells);

    // A hair larger than the square, so that no sky shows between tiles.
    vec2 level = cell * ((size + 0.04) / cells) - 0.02;
    return origin + vec3(level.x, texelFetch(heightMap, ivec2(cell), 0).r, level.y);
}

float sunThroughClouds(vec2 place)
{
#ifdef CLOUD_SHADOWS
    return 1.0 - 0.5 * smoothstep(0.52, 0.64, textureLod(noiseMap, (place + time * vec2(3.0, 1.1)) / 1300.0, 2.0).a);
#else
    return 1.0;
#endif
}

void main()
{
    // Towards the end of its range every other vertex slides onto its neighbour, and the patch becomes the next coarser one.
    vec3 fine = gridPoint(corner);
    float slide = clamp((distance(fine.xz, eye.xz) / placing.w - MORPH_START) / (0.99 - MORPH_START), 0.0, 1.0);
    position = mix(fine, gridPoint(corner - mod(corner, 2.0)), slide);

    // Turned and slowly bent, so that the grain's repeats never line up.
    vec2 bend = 16.0 * sin(position.zx * vec2(0.017, 0.013) + position.xz * 0.007);
    grainPlaceAndSun = vec3((mat2(0.92, 0.39, -0.39, 0.92) * position.xz + bend + position.y * UPHILL) / 53.0, sunThroughClouds(position.xz));
    haze = hazeAt(position);
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D colorMap;     // alpha is the sunlight that the slope catches and the hills let through
uniform sampler2D grainMap;

out vec4 pixel;

#ifdef GRAIN
// Seen at a slant from the driver's seat, the mipmaps that are chosen would smear the ground.
const float SHARPEN = -1.2;
#else
const float SHARPEN = -0.5;
#endif

void main()
{
    vec4 grain = texture(grainMap, grainPlaceAndSun.xy, SHARPEN) - 0.5;
    vec2 fray = grain.gb * 2.6;
#ifdef GRAIN
    vec4 fine = texture(grainMap, mat2(0.8, 0.6, -0.6, 0.8) * (position.xz + position.y * UPHILL) * (1.0 / 9.3), SHARPEN) - 0.5;
    fray += fine.gb * 1.5;
    grain = grain * 0.8 + fine * 0.8;
#endif

    // Each flake takes its colour from a little way off, so the painted map's edges are ragged and sharp instead of blurred.
    vec4 painted = texture(colorMap, (position.xz - origin.xz + fray) / size, SHARPEN * 0.5);

    // Snow and pale sand are smoother than grass and earth.
    float roughness = 1.2 - painted.g;
    vec3 albedo = linearOf(painted.rgb * (1.0 + (grain.r * 0.62 + grain.a * vec3(0.3, 0.08, -0.1)) * roughness));
    float sun = painted.a * grainPlaceAndSun.z * (1.0 - dot(grain.gb, toSun.xz) * 0.45);
    sun *= sunShare((toShadowMap * vec4(position, 1.0)).xyz);
    vec3 light = skyLight + sunlight * sun + lampsAt(position, vec3(0.0, 1.0, 0.0));
    pixel = vec4(throughHaze(toneCurve(albedo * light), haze), 1.0);
}
#endif
