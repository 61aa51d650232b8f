varying vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    ray = eyeForward + eyeRight * (corner.x * halfWidth) + eyeUp * (corner.y * halfHeight);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 pixel;

vec3 withSunAndClouds(vec3 color, vec3 direction)
{
    float offSun = 1.0 - dot(direction, toSun);
    color += sunGlow.a * vec3(1.0, 0.88, 0.66) * (fadeOut(0.0003, 0.0005, offSun) + 0.0016 / (offSun + 0.003));

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.16) * 0.11 + time * vec2(0.0011, 0.0004);
    float billows = dot(textureLod(noiseMap, overhead * 3.7, 0.0).ra, vec2(0.06, 0.16));
    float thickness = textureLod(noiseMap, overhead, 0.0).a * 0.78 + billows;
    float sunwardThickness = textureLod(noiseMap, overhead + toSun.xz * 0.012, 1.0).a * 0.78 + 0.11;
    float edge = 0.68 - 0.3 * cloudCover;
    float cover = smoothstep(edge, edge + 0.07, thickness) * smoothstep(0.03, 0.22, direction.y);
    float lit = clamp(0.85 + (thickness - sunwardThickness) * 4.0 - (thickness - edge) * 2.2, 0.0, 1.0);
    vec3 shaded = mix(cloudColor.rgb, zenith.rgb, 0.45) * 0.88;
    return mix(color, mix(shaded, cloudColor.rgb, lit), cover * 0.94);
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 color = skyColor(direction);
#ifdef CLOUDS
    color = withSunAndClouds(color, direction);

    // Dithered, or the gradient would show as bands.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
#endif
    pixel = vec4(color, 1.0);
}
#endif
