#include "fragment.glsl"

uniform sampler2D _EffectMap;

void main()
{
    vec3 effect = texture(_EffectMap, uv).rgb;
    vec2 push = effect.rg - 0.5 * effect.b;
    vec3 color = texture(_BaseMap, uv + push * vec2(0.028, 0.05)).rgb;

    // The crests of the ripples catch a sickly light, so that the warp shows against a plain sky too.
    result = vec4(color * (1.0 + vec3(-0.05, 0.08, -0.16) * effect.b + 0.45 * push.y), 1.0);
}
