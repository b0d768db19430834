// What every fragment program starts with. Colours are premultiplied throughout.
in vec2 uv;
in vec4 tint;
in vec3 world;
in vec2 place; // In the picture, from (0, 0) at the bottom left to (1, 1).
in vec4 haze;
flat in float solidity;

layout(location = 0, index = 0) out vec4 result;
#ifdef DISTANT
layout(location = 0, index = 1) out vec4 coverage;
#endif

uniform sampler2D _BaseMap;
uniform float _Time;
uniform float _Vignette;
uniform float _Grain;

#include "atmosphere.glsl"

// From -0.5 to 0.5, new for every pixel and frame.
float noise()
{
    vec3 p = fract(gl_FragCoord.xyx * 0.1031 + fract(_Time * 7.31));
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z) - 0.5;
}

// Vignette and grain pass through blending unchanged, so each surface can take its own share of them.
vec3 finished(vec4 color)
{
#ifdef FINISHED
    vec2 offset = place - 0.5;
    float edge = min(dot(offset, offset) * 2.0, 1.0);
    vec3 shaded = color.rgb * (1.0 - _Vignette * edge * (0.75 + 0.25 * edge));
    return shaded + noise() * (0.004 + _Grain * 0.13) * (0.5 * color.a + shaded.g);
#else
    // Hides banding. It also keeps software GL off a shortcut for simple programs that blends whole tiles wrongly.
    return color.rgb + noise() * min(color.a * 16.0, 1.0) / 255.0;
#endif
}

vec4 surfaceColor()
{
#ifdef TEXTURED
    return texture(_BaseMap, uv) * tint;
#else
    return tint;
#endif
}

void emit(vec4 color)
{
    color.a *= solidity;
#ifdef DISTANT
    color.rgb = fogged(color, haze, world.y, place);
    result = vec4(finished(color), haze.w * color.a);
    coverage = vec4(color.a);
#else
    result = vec4(finished(color), color.a);
#endif
}
