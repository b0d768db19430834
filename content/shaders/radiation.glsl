#include "fragment.glsl"

uniform sampler2D _EffectMap;

void main()
{
    vec3 effect = texture(_EffectMap, uv).rgb;
    vec2 push = effect.rg - 0.5 * effect.b;
    vec3 color = texture(_BaseMap, uv + push * vec2(0.028, 0.05)).rgb;

    // The reach warms what shows through it towards the warning red, evenly, so that the ripples only bend the picture
    // and never stripe it. The warmth ends in a clean red rim where the harm ends (the warp's strength there), so that
    // it reads as a disc of heat and not as a blur on a pink sky. The tint mostly scales the light behind, so that dark
    // silhouettes glow only faintly and the heat never hangs like a curtain.
    float heat = 0.14 * smoothstep(0.33, 0.36, effect.b);
    float rim = smoothstep(0.325, 0.34, effect.b) * (1.0 - smoothstep(0.348, 0.362, effect.b));
    vec3 warm = color * (1.0 + vec3(0.5, -0.5, -0.6) * heat) + vec3(0.09, 0.02, 0.015) * heat;
    result = vec4(mix(warm, vec3(1.0, 0.275, 0.22), 0.8 * rim), 1.0);
}
