// One direction of the blur that softens the scenery's shadows.

between vec2 spot;

#ifdef VERTEX
void main()
{
    spot = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D source;
uniform vec2 texel;

vec4 pair(float texels)
{
    return texture(source, spot + texel * texels) + texture(source, spot - texel * texels);
}

void main()
{
    vec4 here = texture(source, spot);
    vec4 near = pair(1.35);
    float wide = here.b * 0.1 + near.b * 0.17 + pair(3.5).b * 0.16 + pair(6.0).b * 0.12;
    pixel = vec4(here.rg * 0.3 + near.rg * 0.35, wide, 0.0);
}
#endif
