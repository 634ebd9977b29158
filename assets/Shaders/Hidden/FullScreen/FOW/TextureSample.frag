// What is unseen lies under a drifting texture, which covers it as far as the texture is opaque.
#include "Fog/Composite.glsl"

uniform sampler2D _fowTexture;
uniform sampler2D _CameraNormals;
uniform int _skipTriplanar;
uniform vec3 _fowAxis;
uniform vec2 _fowTiling;
uniform vec2 _fowScrollSpeed;           // world units a second
uniform float _Time;

const float UnitsPerTile = 10.0;

vec4 cover(vec2 point)
{
    return texture(_fowTexture, (point + _fowScrollSpeed * _Time) * _fowTiling / UnitsPerTile);
}

vec3 surfaceNormal(vec3 world)
{
#ifdef USE_NORMALS
    return textureLod(_CameraNormals, vUv, 0.0).xyz * 2.0 - 1.0;
#else
    return cross(dFdx(world), dFdy(world));
#endif
}

vec3 fogged(vec3 picture, vec3 world)
{
    vec3 facing = _skipTriplanar == 1 ? _fowAxis : surfaceNormal(world);
    vec3 weight = facing * facing;
    weight /= max(weight.x + weight.y + weight.z, 1e-20);

    vec4 veil = cover(world.zy) * weight.x + cover(world.xz) * weight.y + cover(world.xy) * weight.z;
    return tinted(picture * (1.0 - veil.a) + veil.rgb);
}
