// A lit mesh of which only the parts that a revealer sees are drawn. Its material needs a PartialHiderRegisterer.
#pragma vertex Mesh

#include "Fog/Plane.glsl"
#include "Fog/Explored.glsl"
#include "Fog/AllRevealers.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform int _invertEffect;
uniform float FowEffectStrength;

in vec4 vColor;
in vec3 vLight;
in vec3 vWorld;
out vec4 fragColor;

void main()
{
    vec3 point = onPlane(vWorld);
    float light = 0.0;
#ifdef SAMPLE_REALTIME
    light = sightOfAll(point);
#endif
#ifdef SAMPLE_TEXTURE
    light = max(light, explored(point.xy));
#endif
    if (_invertEffect == 1) light = 1.0 - light;
    if (mix(1.0, light * withinBounds(point.xy), FowEffectStrength) < 0.5) discard;

    fragColor = vec4(_BaseColor.rgb * vColor.rgb * vLight, 1.0);
}
