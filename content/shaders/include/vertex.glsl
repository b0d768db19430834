layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 style; // fog, additive, sway, phase

uniform mat4 _ViewProjection;
uniform float _Time;
uniform float _WindStrength;

out vec2 uv;
out vec4 tint;
out vec3 world;
out vec2 place;
out vec4 haze; // fog, mist, the sky's share of their colour, softness
flat out float solidity;

#include "atmosphere.glsl"

// Gusts roll along the map, and each plant flutters in them to a beat of its own. Batching allows for a reach of at
// most 0.09 for each unit of sway and of strength: keep within it.
float wind(float phase)
{
    float gust = sin(_Time * 0.9 - position.x * 0.55) + 0.5 * sin(_Time * 0.37 - position.x * 0.21);
    float flutter = sin(_Time * 2.3 + phase * 6.283);
    return _WindStrength * (0.035 * gust + 0.014 * flutter * (1.5 + 0.5 * gust));
}

void main()
{
    world = position + vec3(style.z * wind(style.w), 0.0, 0.0);
    gl_Position = _ViewProjection * vec4(world, 1.0);
    place = gl_Position.xy / gl_Position.w * 0.5 + 0.5;
    uv = texCoord;
    tint = vec4(color.rgb * color.a, color.a);
    haze = hazeAt(world.z, style.x);
    solidity = 1.0 - style.y;
}
