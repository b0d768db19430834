#include "fragment.glsl"

uniform int _SplatCount;
uniform vec4 _SplatPositions[64];
uniform vec4 _SplatRadiusAngle[64];
uniform vec4 _SplatColor;
uniform vec4 _SplatSpaceX; // With the next, takes a point of the world into the painter's space.
uniform vec4 _SplatSpaceY;
uniform vec4 _SplatBounds;
uniform vec4 _Rim; // The hot edge of what hurts; clear on everything else.

// A pool with a ragged rim and a ring of flung drops, within a radius of 1.
float splat(vec2 offset, float angle)
{
    float radius = length(offset);
    vec2 once = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * offset / max(radius, 0.001);
    vec2 twice = vec2(once.x * once.x - once.y * once.y, 2.0 * once.x * once.y);
    vec2 four = vec2(twice.x * twice.x - twice.y * twice.y, 2.0 * twice.x * twice.y);
    float three = dot(four, once), five = four.x * once.y + four.y * once.x;
    float eight = four.x * four.x - four.y * four.y;

    float pool = 0.56 + 0.07 * three + 0.07 * five + 0.06 * eight - radius;
    float drops = 0.05 + 0.025 * five - length(vec2(radius - 0.84 - 0.06 * three, 0.15 * sqrt(max(1.0 - eight, 0.0))));
    return clamp(max(pool, drops) * 36.0 + 0.5, 0.0, 1.0);
}

// A glowing edge where the outline has solid on one side and open air on the other, which breathes a little and runs
// along the map, so that the edges of thorns, teeth and blades warn against any sky. A thin strand stays dark, so that
// wire and stems keep their silhouette.
vec4 rimmed(vec4 color)
{
#ifdef TEXTURED
    vec2 reach = fwidth(uv) * 2.0;
    float left = texture(_BaseMap, uv - vec2(reach.x, 0.0)).a, right = texture(_BaseMap, uv + vec2(reach.x, 0.0)).a;
    float below = texture(_BaseMap, uv + vec2(0.0, reach.y)).a, above = texture(_BaseMap, uv - vec2(0.0, reach.y)).a;
    // How far the solid side goes on: only a body thicker than a few pixels glows, not a thin strand of it.
    vec2 deep = reach * 3.0;
    float inward = left < right ? texture(_BaseMap, uv + vec2(deep.x, 0.0)).a : texture(_BaseMap, uv - vec2(deep.x, 0.0)).a;
    float downward = above < below ? texture(_BaseMap, uv + vec2(0.0, deep.y)).a : texture(_BaseMap, uv - vec2(0.0, deep.y)).a;
    // The underside glows least, so that what stands on the ground keeps a dark foot.
    float across = max(abs(left - right) * inward, max(below - above, 0.3 * (above - below)) * downward);
    float breath = 0.78 + 0.22 * sin(_Time * 3.1 + world.x * 1.7);
    float edge = clamp(across * color.a / max(tint.a, 0.001) * 1.5, 0.0, 1.0) * _Rim.a * breath;
    color.rgb = mix(color.rgb, _Rim.rgb * color.a, edge);
#endif
    return color;
}

void main()
{
    vec2 point = vec2(dot(_SplatSpaceX, vec4(world, 1.0)), dot(_SplatSpaceY, vec4(world, 1.0)));
    int count = point == clamp(point, _SplatBounds.xy, _SplatBounds.zw) ? _SplatCount : 0;

    // Only the nearest splat is shaped, since shaping costs far more than measuring.
    vec4 nearest = vec4(1.0, 1.0, 0.0, 1.0);
    for (int i = 0; i < count; i++)
    {
        vec2 offset = (point - _SplatPositions[i].xy) / _SplatRadiusAngle[i].xy;
        float squared = dot(offset, offset);
        if (squared < nearest.w)
            nearest = vec4(offset, _SplatRadiusAngle[i].z, squared);
    }

    vec4 color = surfaceColor();
    if (_Rim.a > 0.0)
        color = rimmed(color);
    if (nearest.w < 1.0)
        color.rgb = mix(color.rgb, _SplatColor.rgb * (1.0 - 0.3 * nearest.w) * color.a, splat(nearest.xy, nearest.z));
    emit(color);
}
