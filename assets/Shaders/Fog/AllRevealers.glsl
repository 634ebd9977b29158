// The sight of every registered revealer at a point. It costs a search per revealer, so it is for small targets only:
// the exploration texture and partially hidden objects.

#include "Fog/Sight.glsl"

uniform isamplerBuffer _ActiveCircleIndices;
uniform isamplerBuffer _CircleBuffer;
uniform int _NumRevealers;
uniform int BLEND_MAX;

const int CircleWords = 11;

int circleInt(int slot, int word)
{
    return texelFetch(_CircleBuffer, slot * CircleWords + word).r;
}

float circleFloat(int slot, int word)
{
    return intBitsToFloat(circleInt(slot, word));
}

Revealer revealerIn(int slot)
{
    int first = circleInt(slot, 2);
    int last = first + max(circleInt(slot, 3) - 1, 0);
    return Revealer(
        vec2(circleFloat(slot, 0), circleFloat(slot, 1)), first, last, cornerAngle(first), cornerAngle(last) - cornerAngle(first),
        circleFloat(slot, 4), circleFloat(slot, 5), circleFloat(slot, 6), circleFloat(slot, 7),
        circleFloat(slot, 8), circleFloat(slot, 9), circleFloat(slot, 10));
}

float sightOfAll(vec3 point)
{
    float total = 0.0;
    for (int i = 0; i < _NumRevealers; i++)
    {
        Revealer eye = revealerIn(texelFetch(_ActiveCircleIndices, i).r);
        float light = sight(eye, point).x * eye.opacity;
        total = BLEND_MAX == 1 ? max(total, light) : total + light;
    }
    return min(total, 1.0);
}
