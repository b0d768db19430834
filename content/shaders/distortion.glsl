// Adds ripples to the effect map: red and green push the picture, by as much as they differ from half of blue, and
// blue alone says how hot. A smaller ripple only stirs the air, so that what stands in it keeps its straight edges.
#include "fragment.glsl"

uniform float _Intensity;
uniform float _Ripple;

void main()
{
    vec2 offset = uv * 2.0 - 1.0;
    float radius = length(offset);
    float strength = 0.5 * _Intensity * tint.a * smoothstep(1.0, 0.55, radius);
    vec2 ripple = offset / (radius + 0.15) * sin(radius * 17.0 - _Time * 4.5);
    vec2 shimmer = sin(world.yx * 13.0 + vec2(3.1, 2.3) * _Time);
    vec2 push = _Ripple * (0.33 * ripple + 0.17 * shimmer);
    result = vec4(0.5 + push, 1.0, 0.0) * strength;
#ifdef DISTANT
    coverage = vec4(0.0);
#endif
}
