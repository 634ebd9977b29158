// Which way the solid things of a camera's picture face in the world, packed from -1..1 into 0..1.
#include "Fog/Screen.glsl"

in vec2 vUv;
out vec4 fragColor;

// One pixel's step along the surface, taken on the side where it is shorter: the other may cross a silhouette.
vec3 along(vec3 here, vec2 pixel)
{
    vec3 ahead = worldAt(vUv + pixel) - here;
    vec3 behind = here - worldAt(vUv - pixel);
    return dot(ahead, ahead) < dot(behind, behind) ? ahead : behind;
}

void main()
{
    vec3 here = worldAt(vUv);
    vec3 across = along(here, vec2(_CameraDepth_TexelSize.x, 0.0));
    vec3 up = along(here, vec2(0.0, _CameraDepth_TexelSize.y));
    fragColor = vec4(normalize(cross(up, across)) * 0.5 + 0.5, 1.0);
}
