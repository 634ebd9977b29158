#pragma blend alpha
#pragma stage transparent
#include "Include/MainTexture.glsl"

in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;

void main()
{
    fragColor = mainTexture(vUv) * vec4(vColor.rgb * vColor.a, vColor.a);
}
