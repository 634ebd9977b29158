// The exploration texture: the world's bounds seen from above, with the fog that is left in alpha.
#include "Fog/Plane.glsl"
#include "Fog/AllRevealers.glsl"

uniform sampler2D _MainTex;         // last frame's texture, when the fog regrows
uniform vec4 _unKnownColor;
uniform float _regrowSpeed;         // share of full light a second
uniform float _maxRegrowAmount;     // the light that explored ground keeps for good
uniform float _deltaTime;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    float light = sightOfAll(vec3(fromBoundsUv(vUv), 0.0));
#ifdef USE_REGROW
    float before = 1.0 - texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).a;
    float change = _regrowSpeed * _deltaTime;
#ifdef USE_FADEIN
    light = min(light, before + change);
#endif
    light = max(light, max(before - change, min(before, _maxRegrowAmount)));
#endif
    fragColor = vec4(_unKnownColor.rgb, 1.0 - light);
}
