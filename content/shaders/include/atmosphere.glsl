uniform vec4 _SkyTop;
uniform vec4 _SkyHorizon; // colour, height
uniform vec4 _SkyBottom;
uniform vec4 _Glow;       // colour, strength
uniform vec4 _GlowShape;  // centre, 1 / radius
uniform vec4 _FogColor;
uniform vec4 _FogRange;   // near, 1 / depth
uniform vec4 _Mist;       // base, 1 / height, strength

float glowAt(vec2 place)
{
    vec2 offset = (place - _GlowShape.xy) * _GlowShape.zw;
    float falloff = max(1.0 - sqrt(dot(offset, offset) + 0.004), 0.0);
    return _Glow.a * falloff * falloff * (1.9 - 0.8 * falloff);
}

vec3 skyAt(vec2 place)
{
    float above = clamp((place.y - _SkyHorizon.a) / (1.0 - _SkyHorizon.a), 0.0, 1.0);
    float below = clamp(1.0 - place.y / _SkyHorizon.a, 0.0, 1.0);
    vec3 sky = mix(_SkyHorizon.rgb, _SkyTop.rgb, above * (0.5 + above * (1.2 - 0.7 * above)));
    sky = mix(sky, _SkyBottom.rgb, below * below * (3.0 - 2.0 * below));
    return mix(sky, _Glow.rgb, glowAt(place));
}

// All that depends on depth alone: the fog, the most that mist can add to it, the sky's share of their colour, and how much
// of the blurred picture shows. The thicker the fog, the more it takes after the sky, so the farthest shapes dissolve.
vec4 hazeAt(float z, float fogginess)
{
    float fog = 1.0 - exp2(-4.3 * max(z - _FogRange.x, 0.0) * _FogRange.y);
    float mist = (1.0 - fog) * _Mist.z * min(fog * 3.0, 1.0);
    return vec4(fog * fogginess, mist * fogginess, 0.35 + 0.65 * fog * fog, smoothstep(0.05, 0.75, fog));
}

vec3 fogged(vec4 color, vec4 haze, float height, vec2 place)
{
    float low = clamp(1.0 - (height - _Mist.x) * _Mist.y, 0.0, 1.0);
    vec3 air = mix(_FogColor.rgb, skyAt(place), haze.z);
    return mix(color.rgb, air * color.a, haze.x + haze.y * low * low);
}
