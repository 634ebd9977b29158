// What is unseen keeps only a share of its colour.
#include "Fog/Composite.glsl"

uniform float _saturationStrength;

vec3 fogged(vec3 picture, vec3 world)
{
    float gray = dot(picture, vec3(0.299, 0.587, 0.114));
    return tinted(mix(vec3(gray), picture, _saturationStrength));
}
