// Put in front of every shader. "between" marks what the vertex stage hands to the pixel stage.
//
// A texel of a shadow map is a sunbeam, named by the spot where it meets the floor:
//   r  how much of it is blocked
//   g  the height at which it is blocked, times r, so that the two can be blurred together
//   b  like r but blurred widely: the dimness on the floor around things

const float LOWEST = -1.0;
const float HEIGHTS = 5.0;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndTintable;
layout(location = 2) in vec4 color;

uniform mat4 world;
uniform vec2 sunSlant;
uniform vec3 shadowArea;

// Where a point lies in the shadow maps, and its height in their units.
vec3 inShadowMap(vec3 point)
{
    return vec3((point.xz + sunSlant * point.y - shadowArea.xy) * shadowArea.z, (point.y - LOWEST) / HEIGHTS);
}
#else
out vec4 pixel;
#endif
