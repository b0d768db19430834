#include "fragment.glsl"

uniform sampler2D _EffectMap;

void main()
{
    vec3 effect = texture(_EffectMap, uv).rgb;
    vec2 push = effect.rg - 0.5 * effect.b;
    vec3 color = texture(_BaseMap, uv + push * vec2(0.028, 0.05)).rgb;

    // The reach turns what shows through it towards the warning red at its own brightness, so that the haze reads as
    // the same red over a green fog, a pale sky or a dark wall, and never lights the picture up. Dark silhouettes stay
    // dark, and the ripples only bend the picture and never stripe it.
    float heat = effect.b;
    float brightness = dot(color, vec3(0.2126, 0.7152, 0.0722));
    vec3 red = min(vec3(1.0, 0.275, 0.22) * brightness * 2.3, vec3(1.0));
    // Strong colours, such as the marker's spot in the player's colour, keep theirs.
    float colourful = max(max(color.r, color.g), color.b) - min(min(color.r, color.g), color.b);
    float share = 0.62 * heat * (1.0 - smoothstep(0.3, 0.6, colourful));
    result = vec4(mix(color, red, share) + vec3(0.05, 0.008, 0.006) * heat, 1.0);
}
