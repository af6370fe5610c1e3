// The look of the world. Light is worked out for each vertex, both in the sun and out of it, and a pixel only chooses
// between the two: that keeps software OpenGL fast. A top in full sun shows exactly its own colour.
//
// Variants: SOLID, GROUND, WATER, UNLIT and MOVING. Moving things are made of small triangles, so they look up the
// shadow for each vertex too; they take only the scenery's, or they would lie in their own rough one.

#if !defined(UNLIT) && !defined(MOVING)
#define SHADOW_PER_PIXEL
#endif

uniform sampler2D shadows;

between vec4 sunny;
#ifdef SHADOW_PER_PIXEL
between vec3 shaded;
between vec3 shadowSpot;
#endif
#ifdef WATER
between vec2 waterSpot;
#endif

float shadowAt(float height, vec4 beam)
{
    return clamp((beam.g - beam.r * height) * HEIGHTS * 6.0, 0.0, beam.r);
}

#ifdef VERTEX
uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 bodyColor;
uniform vec4 tint;

const vec3 SKY = vec3(0.71, 0.755, 0.90);
const vec3 BOUNCE = vec3(0.70, 0.66, 0.66);
const vec3 SUN = vec3(1.0) - SKY;

void main()
{
    vec3 point = (world * vec4(position, 1.0)).xyz;
    vec4 paint = color * mix(vec4(1.0), bodyColor, normalAndTintable.w) * tint;
    gl_Position = toClip * vec4(point, 1.0);
    sunny = paint;

#ifndef UNLIT
    mat3 axes = mat3(world);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (normalAndTintable.xyz / max(scales, 1e-8)));
    vec3 toEye = normalize(eye - point);

    // Shade deepens a colour instead of greying it.
    float facing = max(dot(normal, toEye), 0.0);
    vec3 fill = mix(BOUNCE, SKY, normal.y * 0.5 + 0.5) + 0.09 * facing * (1.0 - abs(normal.y));
    vec3 deep = paint.rgb * mix(vec3(1.0), paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01)), 0.22);
    float sun = clamp((dot(normal, toSun) + 0.12) / (toSun.y + 0.12), 0.0, 1.1);
    sunny.rgb = mix(deep, paint.rgb, min(sun, 1.0)) * (fill + SUN * sun);

#if defined(SOLID) || defined(MOVING)
    float glance = max(dot(normal, normalize(toSun + toEye)) * 7.0 - 6.0, 0.0);
    float gloss = glance * glance * glance * min((1.0 - normal.y) * 16.0, 1.0);
    float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing) * max(normal.y + 0.3, 0.0);
    sunny.rgb += vec3(0.17, 0.16, 0.13) * gloss + vec3(0.10, 0.13, 0.16) * rim;
#endif

    // Looked up a little off the surface, so that nothing shades itself.
    vec3 spot = inShadowMap(point + normal * vec3(0.13, 0.05, 0.13) + vec3(0.0, 0.02, 0.0));
    if (shadowArea.z == 0.0)
        spot.z = 2.0;
#ifdef SHADOW_PER_PIXEL
    shaded = deep * fill;
    shadowSpot = spot;
#else
    sunny.rgb = mix(sunny.rgb, deep * fill, shadowAt(spot.z, textureLod(shadows, spot.xy, 0.0)) * 0.8);
#endif
#endif
#ifdef WATER
    waterSpot = point.xz;
#endif
}
#else
uniform float time;

#ifdef WATER
// Much like a sine of so many turns, at a fraction of the cost.
vec4 wave(vec4 turns)
{
    vec4 ramp = abs(fract(turns) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 ripple(vec3 water, float sun)
{
    vec2 p = waterSpot;
    vec4 sway = wave(vec4(p.y * 0.31, p.x * 0.27, p.x * 0.11 + p.y * 0.07, p.y * 0.13 - p.x * 0.05) + time * vec4(0.13, 0.11, -0.05, 0.07));
    p += sway.xy * 0.2 + sway.zw * 0.35;
    vec4 waves = wave(vec4(p.x * 0.53 + p.y * 0.62, p.y * 0.83 - p.x * 0.41, p.x * 0.93 + p.y * 0.17, p.y * 1.9 + p.x * 0.5) + time * vec4(0.17, 0.21, -0.14, 0.3));
    float swell = waves.x + waves.y + waves.z * 0.6;
    float crest = 1.0 - smoothstep(0.05, 0.36, abs(swell - 0.55));
    float glint = smoothstep(2.75, 2.95, swell + waves.w * 0.6);
    water *= 1.0 + vec3(0.05, 0.028, 0.014) * (swell + sway.z);
    return mix(water, vec3(0.92, 1.0, 1.0), (crest * (0.15 + 0.07 * sway.w) + glint * 0.7 * sun));
}
#endif

void main()
{
    vec3 light = sunny.rgb;
#ifdef SHADOW_PER_PIXEL
    vec4 beam = textureLod(shadows, shadowSpot.xy, 0.0);
    float shadow = shadowAt(shadowSpot.z, beam);
#if defined(GROUND)
    float dim = shadowSpot.z < 0.25 ? beam.b : 0.0;
    light = mix(light, shaded, shadow * 0.78 + dim * 0.26);
#else
    light = mix(light, shaded, shadow * 0.9);
#endif
#ifdef WATER
    light = ripple(light, 1.0 - shadow);
#endif
#endif
    pixel = vec4(light * sunny.a, sunny.a);
}
#endif
