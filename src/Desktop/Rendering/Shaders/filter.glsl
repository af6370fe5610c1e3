// Makes one picture from another. Variants: BLUR_ACROSS and BLUR_ALONG soften the scenery's shadows, SHRINK halves a
// picture, and SMOOTH takes the steps out of its edges.

noperspective between vec2 spot;

#ifdef VERTEX
void main()
{
    spot = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D source;
uniform vec2 texel;

vec4 pair(vec2 texels)
{
    return textureLod(source, spot + texel * texels, 0.0) + textureLod(source, spot - texel * texels, 0.0);
}

#if defined(SHRINK)
void main()
{
    pixel = vec4(texture(source, spot).rgb, 1.0);
}
#elif defined(SMOOTH)
const vec3 BRIGHTNESS = vec3(0.35, 0.5, 0.15);

void main()
{
    // Pixels are shaded in squares of four, so derivatives give two of the four neighbours without a look-up.
    ivec2 place = ivec2(gl_FragCoord.xy);
    ivec2 outward = (place & 1) * 2 - 1;
    ivec2 beyond = clamp(place + outward, ivec2(0), ivec2(1.0 / texel - 0.5));
    vec3 here = texelFetch(source, place, 0).rgb;
    vec3 innerX = here - dFdx(here) * float(outward.x);
    vec3 innerY = here - dFdy(here) * float(outward.y);
    vec3 outerX = texelFetch(source, ivec2(beyond.x, place.y), 0).rgb;
    vec3 outerY = texelFetch(source, ivec2(place.x, beyond.y), 0).rgb;

    // Only the corner of a step differs from its neighbours both ways; a straight edge stays sharp.
    vec3 bendX = innerX + outerX - 2.0 * here;
    vec3 bendY = innerY + outerY - 2.0 * here;
    float x = dot(abs(bendX), BRIGHTNESS);
    float y = dot(abs(bendY), BRIGHTNESS);
    pixel = vec4(here + mix(bendX, bendY, (x + 0.0005) / (x + y + 0.001)) * 0.33, 1.0);
}
#else
void main()
{
#ifdef BLUR_ACROSS
    vec2 way = vec2(1.0, 0.0);
#else
    vec2 way = vec2(0.0, 1.0);
#endif
    vec4 near = pair(way * 0.8);
    vec4 far = pair(way * 4.0);
    pixel = vec4(near.rg * 0.5, near.b * 0.27 + far.b * 0.23, 0.0);
}
#endif
#endif
