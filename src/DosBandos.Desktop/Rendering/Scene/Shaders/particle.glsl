// Particles and trails. Variants: FIRELIGHT, which multiplies the picture, and SPRITE, a plain picture.
// Light and fog are worked out at the corners: a pixel only chooses between two colours, and adds fire.
varying vec2 uv;
varying vec4 litAndOpacity;
varying vec4 shadedAndClearance;
varying vec4 sunAndHeat;
varying float matter;

#ifdef VERTEX
layout(location = 0) in vec4 positionAndClearance;
layout(location = 1) in vec4 uvAndToSun;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 heatSunnyMatter;

void main()
{
    vec3 position = positionAndClearance.xyz;
    vec4 haze = hazeAt(position);
    vec3 albedo = linearOf(color.rgb) * (1.0 - 0.65 * min(heatSunnyMatter.x * 2.5, 1.0));
    vec3 ambient = skyLight * 1.15 + sunlight * 0.07 + lampsAt(position, -eyeForward) * 0.25;
    matter = heatSunnyMatter.z;

    // Far things fade rather than turn grey, since there may be a hill or a cloud behind them.
    float thick = haze.a * haze.a;
    haze.a *= 0.5 * matter;
    vec3 lit = throughHaze(mix(color.rgb, toneCurve(albedo * (ambient + sunlight * 0.95)), matter), haze);
    vec3 shaded = throughHaze(mix(color.rgb, toneCurve(albedo * ambient), matter), haze);

    uv = uvAndToSun.xy;
    litAndOpacity = vec4(lit, color.a * (1.0 - thick * thick));
    shadedAndClearance = vec4(shaded, positionAndClearance.w);
    sunAndHeat = vec4(uvAndToSun.zw * 1.5, heatSunnyMatter.y * 0.7 + 0.02, heatSunnyMatter.x);
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D colorMap;

out vec4 pixel;

// Through red, orange and yellow to white.
vec3 fireColor(float heat)
{
    return clamp(heat * vec3(2.6, 1.15, 0.85) - vec3(0.4, 0.27, 0.55), 0.0, 1.0);
}

void main()
{
    vec4 drawing = texture(colorMap, uv);
#if defined(SPRITE)
    pixel = drawing;
#elif defined(FIRELIGHT)
    pixel = vec4(litAndOpacity.rgb * (drawing.a * litAndOpacity.a), 0.0);
#else
    float sun = clamp(dot(drawing.rg - 0.5, sunAndHeat.xy) + sunAndHeat.z + drawing.b * 0.45, 0.0, 1.0);
    vec3 smoke = mix(shadedAndClearance.rgb, litAndOpacity.rgb, sun);
    vec3 fire = fireColor(sunAndHeat.w + (drawing.b - 0.62) * min(sunAndHeat.w * 2.6, 0.95));
    float opacity = drawing.a * litAndOpacity.a * clamp(shadedAndClearance.w, 0.0, 1.0);

    // What shines hides a little too, or it would be lost over snow.
    pixel = vec4(smoke * (1.0 - 0.9 * fire.r) + fire, 0.6 + 0.4 * matter) * opacity;
#endif
}
#endif
