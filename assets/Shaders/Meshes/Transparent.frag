#pragma vertex Mesh
#pragma blend alpha
#pragma stage transparent
#include "Include/MainTexture.glsl"

in vec2 vUv;
in vec4 vColor;
in float vHaze;
out vec4 fragColor;

void main()
{
    fragColor = mainTexture(vUv) * vec4(vColor.rgb, 1.0) * (vColor.a * clamp(1.0 - vHaze, 0.0, 1.0));
}
