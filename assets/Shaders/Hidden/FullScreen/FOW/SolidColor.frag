// What is unseen is dimmed by one colour.
#include "Fog/Composite.glsl"

vec3 fogged(vec3 picture, vec3 world)
{
    return tinted(picture);
}
