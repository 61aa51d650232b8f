// Variants: JOINTS, CAMOUFLAGE, TEXTURED, TRANSLUCENT, ADDITIVE, and CASTER for the shadow map.
#ifndef CASTER
varying vec3 position;
varying vec4 normalAndGlow;
varying vec4 color;
varying vec4 haze;
#ifdef CAMOUFLAGE
varying vec3 blotchAndPaint;
#endif
#ifdef TEXTURED
varying vec2 uv;
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec4 restAndJoint;
layout(location = 1) in vec4 restNormalAndGlow;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 uvAndPaint;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec3 uvOffsetAndFirstJoint;

uniform samplerBuffer joints;
uniform vec4 paint;
uniform float blotchScale;

void main()
{
    vec4 local = vec4(restAndJoint.xyz, 1.0);
    vec4 localNormal = vec4(restNormalAndGlow.xyz, 0.0);
#ifdef JOINTS
    int row = int(uvOffsetAndFirstJoint.z + restAndJoint.w) * 3;
    mat3x4 joint = mat3x4(texelFetch(joints, row), texelFetch(joints, row + 1), texelFetch(joints, row + 2));
    local.xyz = local * joint;
    localNormal.xyz = localNormal * joint;
#endif
    vec3 inWorld = local * pose;

#ifdef CASTER
    gl_Position = vec4((toShadowMap * vec4(inWorld, 1.0)).xyz * 2.0 - 1.0, 1.0);
#else
    position = inWorld;
    normalAndGlow = vec4(localNormal * pose, restNormalAndGlow.w);
    color = vertexColor * tint;
#ifdef CAMOUFLAGE
    // Projected along a slant that no plate of a vehicle is likely to lie in.
    blotchAndPaint = vec3((restAndJoint.xz + restAndJoint.y * vec2(0.83, -0.71)) * blotchScale, uvAndPaint.z);
#else
    color *= mix(vec4(1.0), paint, uvAndPaint.z);
#endif
#ifdef TEXTURED
    uv = uvAndPaint.xy + uvOffsetAndFirstJoint.xy;
#endif
    haze = hazeAt(inWorld);
    gl_Position = viewProjection * vec4(inWorld, 1.0);
#endif
}
#elif defined(CASTER)
void main()
{
}
#else
uniform sampler2D colorMap;
uniform vec4 paint;
uniform vec3 darkBlotch;
uniform vec3 lightBlotch;
uniform float gloss;

out vec4 pixel;

vec4 surfaceColor()
{
    vec4 surface = color;
#ifdef CAMOUFLAGE
    vec4 pattern = textureLod(noiseMap, blotchAndPaint.xy, 0.0);
    vec3 coat = mix(darkBlotch, paint.rgb, smoothstep(0.425, 0.44, pattern.a));
    coat = mix(coat, lightBlotch, smoothstep(0.575, 0.59, pattern.a));
    surface.rgb *= mix(vec3(1.0), coat, blotchAndPaint.z) * (0.91 + 0.18 * pattern.r);
#endif
#ifdef TEXTURED
    surface *= texture(colorMap, uv);
#endif
    return surface;
}

vec3 shade(vec3 albedo)
{
    vec3 normal = normalAndGlow.xyz * inversesqrt(dot(normalAndGlow.xyz, normalAndGlow.xyz) + 1e-12);
#ifdef TRANSLUCENT
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float sun = max(dot(normal, toSun), 0.0);
#ifdef SHADOWED_MESHES
    // Looked up a little off the surface, which the coarser mesh that cast the shadow only roughly follows.
    sun *= sunShare((toShadowMap * vec4(position + normal * (shadowTexel * 1.8 + 0.02) + toSun * (shadowTexel * 1.5 + 0.1), 1.0)).xyz);
#endif
    vec3 toEye = normalize(eye - position);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);

    // Some of the sky's light comes from behind the viewer, so that shapes still read on their shaded side.
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * normal.y) + skyLight * ((0.85 - 0.7 * sun) * facing);
    vec3 light = albedo * (ambient + sunlight * sun + lampsAt(position, normal));

    float offPeak = 1.0 - dot(normal, normalize(toEye + toSun));
    float glint = 1.0 / (1.0 + offPeak * (12.0 + 160.0 * gloss * gloss));
    float grazing = (1.0 - facing) * (1.0 - facing);
    light += gloss * (sunlight * (sun * glint * glint * (0.2 + gloss)) + linearOf(horizon.rgb) * (0.03 + 0.3 * grazing * grazing));
    return mix(light, albedo * 2.2, normalAndGlow.w);
}

void main()
{
    vec4 surface = surfaceColor();
#ifdef ADDITIVE
    pixel = vec4(surface.rgb * (surface.a * (1.0 - haze.a)), 0.0);
#else
    vec3 seen = throughHaze(toneCurve(shade(linearOf(surface.rgb))), haze);
#ifdef TRANSLUCENT
    pixel = vec4(seen, 1.0) * clamp(surface.a, 0.0, 1.0);
#else
    pixel = vec4(seen, 1.0);
#endif
#endif
}
#endif
