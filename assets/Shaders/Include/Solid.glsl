#include "Include/MainTexture.glsl"

in vec2 vUv;
in float vHaze;

uniform vec4 _EmissionColor = vec4(0, 0, 0, 1);
uniform vec3 _HazeColor;

vec4 solid(vec3 tint)
{
    vec3 color = mainTexture(vUv).rgb * tint + _EmissionColor.rgb;
    return vec4(mix(color, _HazeColor, clamp(vHaze, 0.0, 1.0)), 1.0);
}
