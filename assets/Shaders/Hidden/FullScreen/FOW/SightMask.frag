// One revealer's light (red) and glow (green), drawn over the part of the screen that it can reach.
#include "Fog/Plane.glsl"
#include "Fog/Screen.glsl"
#include "Fog/Sight.glsl"

// The circle record comes as uniforms: read from its buffer for each pixel, it would cost more than the search.
uniform vec4 _eyePlace;     // origin, height, opacity
uniform vec4 _eyeCorners;   // first and last corner, first angle, span
uniform vec4 _eyeRange;     // radius, fade, vision height, height fade
uniform float _eyeUnobscuredRadius;

in vec2 vPosition;
out vec4 fragColor;

// Only light near full strength glows, so that a lamp stands out in a room that is merely revealed.
const float GlowsFromOpacity = 0.7;
const float GlowAtFullReach = 0.5;
const float GlowBesideBeam = 0.25;

void main()
{
    Revealer eye = Revealer(
        _eyePlace.xy, int(_eyeCorners.x), int(_eyeCorners.y), _eyeCorners.z, _eyeCorners.w, _eyePlace.z,
        _eyeUnobscuredRadius, _eyeRange.x, _eyeRange.y, _eyeRange.z, _eyeRange.w, _eyePlace.w);

    // The middle of the very pixel whose depth is read: half a pixel off, a floor seen at a slant would ripple.
    vec2 uv = (floor(vPosition * _CameraDepth_TexelSize.zw - 0.25) + 0.5) * _CameraDepth_TexelSize.xy;
    vec3 point = onPlane(worldAt(uv));
    vec2 light = sight(eye, point);

    float nearness = clamp(1.0 - distance(point.xy, eye.origin) / max(eye.radius + eye.fade, 1e-4), 0.0, 1.0);
    float beam = light.y * light.y * mix(GlowAtFullReach, 1.0, nearness);
    float spill = light.x * light.x * GlowBesideBeam;
    float glow = (beam + spill * (1.0 - beam)) * smoothstep(GlowsFromOpacity, 1.0, eye.opacity);
    fragColor = vec4(light.x * eye.opacity, glow, 0.0, 1.0);
}
