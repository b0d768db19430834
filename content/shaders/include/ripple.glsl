uniform float _Ripple;

// What heat writes into the effect map at one point of its reach: rings running out from the middle and a shimmer over
// the world push the picture through red and green, about a half; blue says how hot.
vec4 ripplePush(vec2 offset, float radius, float strength)
{
    vec2 ripple = offset / (radius + 0.15) * sin(radius * 17.0 - _Time * 4.5);
    vec2 shimmer = sin(world.yx * 13.0 + vec2(3.1, 2.3) * _Time);
    vec2 push = _Ripple * (0.33 * ripple + 0.17 * shimmer);
    return vec4(0.5 + push, 1.0, 0.0) * strength;
}
