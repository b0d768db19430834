#include "fragment.glsl"

uniform sampler2D _EffectMap;

void main()
{
    vec3 effect = texture(_EffectMap, uv).rgb;
    vec2 push = effect.rg - 0.5 * effect.b;
    vec3 color = texture(_BaseMap, uv + push * vec2(0.028, 0.05)).rgb;

    // The reach glows in the warning red, strongest at the crests of the ripples, so that it reads as danger on
    // dark silhouettes as well as against a plain sky.
    float heat = effect.b * (0.75 + 0.5 * clamp(push.y * 8.0, -0.5, 1.0));
    color *= 1.0 + 0.45 * push.y;
    result = vec4(mix(color, vec3(1.0, 0.275, 0.22), clamp(0.55 * heat, 0.0, 0.4)), 1.0);
}
