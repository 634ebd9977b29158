// What every appearance shares: how lit a pixel is, and the mix of the clear picture with the fogged one.
// An appearance includes this and defines fogged(). Whatever it leaves unused, the depth above all, costs nothing.

#include "Fog/Plane.glsl"
#include "Fog/Screen.glsl"
#include "Fog/Explored.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize;
uniform sampler2D _SightMask;           // red: light, green: glow
uniform mat4 _camToWorldMatrix;
uniform vec4 _unKnownColor;
uniform vec4 _glowColor;
uniform float _maxDistance;
uniform int _invertEffect;
uniform int _ditherFog;
uniform float _ditherSize;              // width of one tile of the pattern, in virtual pixels
uniform float FowEffectStrength;

in vec2 vUv;
out vec4 fragColor;

const float VirtualScreenHeight = 1920.0;

// The glow dyes a surface, brightens it the more the paler it is, and lays a little haze over even the darkest.
const float GlowDye = 0.7;
const float GlowOnSurface = 1.7;
const float GlowInAir = 0.34;
const float GlowAtMost = 0.92;
const float GlowPaling = 0.3;

vec3 fogged(vec3 picture, vec3 world);

vec3 tinted(vec3 color)
{
    return color * mix(vec3(1.0), _unKnownColor.rgb, _unKnownColor.a);
}

vec2 lightAndGlowAt(vec2 uv)
{
    vec2 light = vec2(0.0);
#ifdef SAMPLE_REALTIME
    light = textureLod(_SightMask, uv, 0.0).rg;
#endif
#ifdef SAMPLE_TEXTURE
    light.x = max(light.x, explored(onPlane(worldAt(uv)).xy));
#endif
    return _invertEffect == 1 ? vec2(1.0 - light.x, 0.0) : light;
}

// Screened rather than added, so that pale floors keep their pattern under the lamp.
vec3 glowing(vec3 color, float glow)
{
    // Where it is strongest the glow burns paler, as a flame does at its heart.
    vec3 flame = mix(_glowColor.rgb, vec3(1.0), glow * glow * GlowPaling);
    float caught = GlowInAir + GlowOnSurface * dot(color, vec3(1.0 / 3.0));
    color *= mix(vec3(1.0), flame, glow * GlowDye);
    return color + flame * min(glow * caught, GlowAtMost) * (1.0 - color);
}

// All or nothing, by a 4 x 4 ordered pattern.
float dithered(float light)
{
    float cellPixels = max(1.0, round(0.25 * _ditherSize * _MainTex_TexelSize.w / VirtualScreenHeight));
    ivec2 cell = ivec2(gl_FragCoord.xy / cellPixels);
    int crossed = cell.x ^ cell.y;
    int rank = (crossed & 1) << 3 | (cell.y & 1) << 2 | (crossed & 2) | (cell.y & 2) >> 1;
    return step((float(rank) + 0.5) / 16.0, light);
}

void main()
{
    vec4 picture = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
    vec3 world = worldAt(vUv);
    vec2 light = lightAndGlowAt(vUv);
#ifdef DITHER
    if (_ditherFog == 1) light.x = dithered(light.x);
#endif

    vec3 color = mix(fogged(picture.rgb, world), picture.rgb, light.x);
    color = glowing(color, light.y * _glowColor.a);
    color *= withinBounds(onPlane(world).xy);

    float strength = FowEffectStrength;
#ifdef LIMIT_DISTANCE
    strength *= step(dot(_camToWorldMatrix[3].xyz - world, _camToWorldMatrix[2].xyz), _maxDistance);
#endif
    fragColor = vec4(mix(picture.rgb, color, strength), picture.a);
}
