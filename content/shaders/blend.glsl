// Lays the blurred picture over the plain one, as far as what was drawn there asked to be soft.
#include "fragment.glsl"

void main()
{
    vec4 blurred = texture(_BaseMap, uv);
    float share = mix(0.25, 1.0, blurred.a * blurred.a);
    result = vec4(blurred.rgb, 1.0) * share;
}
