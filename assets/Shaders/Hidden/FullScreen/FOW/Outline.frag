// Nothing is dimmed: a line is drawn around what is seen.
#include "Fog/Composite.glsl"

uniform float lineThickness;            // world units

const int Directions = 8;

vec3 fogged(vec3 picture, vec3 world)
{
    float depth = depthAt(vUv);
    float unitsPerPixel = distance(world, worldAt(vUv + vec2(_MainTex_TexelSize.x, 0.0), depth));
    vec2 reach = max(lineThickness / unitsPerPixel, 1.0) * _MainTex_TexelSize.xy;

    float brightestNearby = 0.0;
    for (int i = 0; i < Directions; i++)
    {
        float turn = radians(360.0) * float(i) / float(Directions);
        brightestNearby = max(brightestNearby, lightAndGlowAt(vUv + vec2(cos(turn), sin(turn)) * reach).x);
    }

    // The line follows the very edge of the light, where the mix with the clear picture does not thin it.
    float line = smoothstep(0.03, 0.09, brightestNearby) * (1.0 - smoothstep(0.03, 0.09, lightAndGlowAt(vUv).x));
    return mix(picture, _unKnownColor.rgb, line * _unKnownColor.a);
}
