// The fog with no appearance of its own: what is unseen is black.
#include "Fog/Composite.glsl"

vec3 fogged(vec3 picture, vec3 world)
{
    return vec3(0.0);
}
