// Lighting is worked out per vertex: it is soft enough for that, and a GPU emulated in software pays dearly per pixel.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

const int MaxLights = 8;

uniform mat4 _Model;
uniform mat4 _NormalModel;
uniform mat4 _ViewProjection;
uniform mat4 _View;
uniform vec4 _BaseColor = vec4(1, 1, 1, 1);
uniform vec3 _Ambient;
uniform vec3 _GroundAmbient;
uniform vec3 _KeyColor;
uniform vec3 _ToKey;
uniform int _LightCount;
uniform vec4 _Lights[MaxLights * 2]; // position and 1 / range squared, then colour
uniform vec2 _HazeRange;             // where the distance fog starts, and 1 / its length

out vec2 vUv;
out vec4 vColor;
out vec3 vLight;
out vec3 vLitColor;
out vec3 vWorld;
out vec3 vNormal;
out float vHaze;

vec3 pointLight(vec4 place, vec3 color)
{
    vec3 toLight = place.xyz - vWorld;
    float distanceSquared = dot(toLight, toLight);
    float falloff = max(1.0 - distanceSquared * place.w, 0.0);

    // The light wraps a little around corners, as if it had bounced once.
    float facing = dot(vNormal, toLight) * inversesqrt(distanceSquared + 0.01);
    return color * falloff * falloff * max(facing * 0.65 + 0.35, 0.0);
}

void main()
{
    vec4 world = _Model * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    vNormal = normalize(mat3(_NormalModel) * aNormal);
    vUv = aUv;
    vColor = aColor * _BaseColor;

    vLight = mix(_GroundAmbient, _Ambient, vNormal.y * 0.5 + 0.5) + _KeyColor * max(dot(vNormal, _ToKey), 0.0);
    for (int i = 0; i < _LightCount; i++)
        vLight += pointLight(_Lights[i * 2], _Lights[i * 2 + 1].rgb);
    vLitColor = vColor.rgb * vLight;

    vHaze = (-(_View * world).z - _HazeRange.x) * _HazeRange.y;
    gl_Position = _ViewProjection * world;
}
