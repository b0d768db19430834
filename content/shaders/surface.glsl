#include "fragment.glsl"

void main()
{
    emit(surfaceColor());
}
