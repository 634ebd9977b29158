// Lighting is worked out per vertex: it is soft enough for that, and a GPU emulated in software pays dearly per pixel.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 _Model;
uniform mat4 _NormalModel;
uniform mat4 _ViewProjection;
uniform mat4 _View;
uniform vec4 _BaseColor = vec4(1, 1, 1, 1);
uniform vec3 _Ambient;
uniform vec3 _GroundAmbient;
uniform vec3 _KeyColor;
uniform vec3 _ToKey;
uniform vec2 _HazeRange; // where the distance fog starts, and 1 / its length

out vec2 vUv;
out vec4 vColor;
out vec3 vLight;
out vec3 vLitColor;
out vec3 vWorld;
out vec3 vNormal;
out float vHaze;

void main()
{
    vec4 world = _Model * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    vNormal = normalize(mat3(_NormalModel) * aNormal);
    vUv = aUv;
    vColor = aColor * _BaseColor;

    vLight = mix(_GroundAmbient, _Ambient, vNormal.y * 0.5 + 0.5) + _KeyColor * max(dot(vNormal, _ToKey), 0.0);
    vLitColor = vColor.rgb * vLight;

    vHaze = (-(_View * world).z - _HazeRange.x) * _HazeRange.y;
    gl_Position = _ViewProjection * world;
}
