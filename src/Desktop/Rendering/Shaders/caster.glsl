// Draws into a shadow map, which keeps the greatest value of each channel.

between vec2 heightAndCover;

#ifdef VERTEX
void main()
{
    vec3 spot = inShadowMap((world * vec4(position, 1.0)).xyz);
    heightAndCover = vec2(spot.z, step(0.9, color.a));
    gl_Position = vec4(spot.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform float dimness;

void main()
{
    float height = min(heightAndCover.x, 1.0);
    float cover = smoothstep(0.0, 1.0, heightAndCover.y);
    float standsOnFloor = clamp((height * HEIGHTS + LOWEST - 0.05) * 5.0, 0.0, 1.0);
    pixel = vec4(1.0, height, standsOnFloor * dimness, 0.0) * cover;
}
#endif
