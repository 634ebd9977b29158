// A roof with a scalloped hole spreading from its middle, glowing where it melts.
#pragma vertex Mesh
#include "Include/Solid.glsl"

in vec4 vColor;
in vec3 vWorld;
out vec4 fragColor;

uniform vec4 _Hole; // centre and radius

const vec3 RimColor = vec3(1.2, 2.4, 1.6);
const float RimWidth = 1.4;

void main()
{
    vec2 fromCentre = vWorld.xz - _Hole.xz;
    float scallop = sin(fromCentre.x * 0.9) * sin(fromCentre.y * 0.9);
    float outside = length(fromCentre) + scallop + 1.0 - _Hole.w;
    if (outside < 0.0 || mainTexture(vUv).a < 0.5)
        discard;

    fragColor = vec4(mix(RimColor, solid(vColor.rgb).rgb, smoothstep(0.0, RimWidth, outside)), 1.0);
}
