#pragma vertex Mesh
#include "Include/Solid.glsl"

in vec4 vColor;
out vec4 fragColor;

void main()
{
    fragColor = solid(vColor.rgb);
}
