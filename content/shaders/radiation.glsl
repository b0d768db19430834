#include "fragment.glsl"

uniform sampler2D _EffectMap;

void main()
{
    vec3 effect = texture(_EffectMap, uv).rgb;
    vec2 push = effect.rg - 0.5 * effect.b;
    vec3 color = texture(_BaseMap, uv + push * vec2(0.028, 0.05)).rgb;

    // The reach warms what shows through it towards the warning red, evenly, so that the ripples only bend the picture
    // and never stripe it. The tint mostly scales the light behind, so that dark silhouettes glow only faintly and the
    // haze reads as heat, not as a curtain.
    float heat = effect.b;
    result = vec4(color * (1.0 + vec3(0.34, -0.12, -0.16) * heat) + vec3(0.09, 0.02, 0.015) * heat, 1.0);
}
