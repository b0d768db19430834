// Adds ripples to the effect map: red and green push the picture, by as much as they differ from half of blue, and
// blue alone says how hot. A smaller ripple only stirs the air, so that what stands in it keeps its straight edges.
#include "fragment.glsl"
#include "ripple.glsl"

uniform float _Intensity;

void main()
{
    vec2 offset = uv * 2.0 - 1.0;
    float radius = length(offset);
    float strength = 0.5 * _Intensity * tint.a * smoothstep(1.0, 0.55, radius);
    result = ripplePush(offset, radius, strength);
#ifdef DISTANT
    coverage = vec4(0.0);
#endif
}
