#include "fragment.glsl"

void main()
{
    emit(vec4(skyAt(place) + noise() / 255.0, 1.0));
}
