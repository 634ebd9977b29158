#include "Include/Quad.glsl"

void main()
{
    passQuadOn();
}
