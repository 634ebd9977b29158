#pragma vertex Mesh
#include "Include/Solid.glsl"

in vec3 vLitColor;
out vec4 fragColor;

void main()
{
    fragColor = solid(vLitColor);
}
