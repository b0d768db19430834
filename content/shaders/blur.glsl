// Pass 0 blurs up and down, pass 1 from side to side.
#include "fragment.glsl"

uniform float _VerticalBlur;
uniform float _HorizontalBlur;

void main()
{
#if PASS == 0
    vec2 reach = vec2(0.0, _VerticalBlur * 0.06);
#else
    vec2 reach = vec2(_HorizontalBlur * 0.06 * 9.0 / 16.0, 0.0);
#endif
    result = 0.34 * texture(_BaseMap, uv)
        + 0.24 * (texture(_BaseMap, uv - reach) + texture(_BaseMap, uv + reach))
        + 0.09 * (texture(_BaseMap, uv - 2.0 * reach) + texture(_BaseMap, uv + 2.0 * reach));
}
