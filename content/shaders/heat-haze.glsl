// Adds the heat over hot iron to the effect map, as the distortion does, but with no level core: the heat thins all the
// way from the middle of the reach to its edge, and the edge wanders, so that where the floor cuts across it the haze
// lies on the ground as a pool and not as a band.
#include "fragment.glsl"
#include "ripple.glsl"

uniform float _Intensity;

void main()
{
    vec2 offset = uv * 2.0 - 1.0;
    float radius = length(offset);
    float angle = atan(offset.y, offset.x);
    float edge = 0.86 + 0.09 * sin(angle * 3.0 + 1.7) + 0.06 * sin(angle * 7.0 + 0.4) + 0.04 * sin(world.x * 5.3 + world.y * 3.1);
    float fall = 1.0 - smoothstep(0.0, edge, radius);
    float strength = 0.5 * _Intensity * tint.a * fall * fall * (3.0 - 2.0 * fall);
    result = ripplePush(offset, radius, strength);
#ifdef DISTANT
    coverage = vec4(0.0);
#endif
}
