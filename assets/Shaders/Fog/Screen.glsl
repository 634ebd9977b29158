// From a point of the camera's picture back to the world.

uniform sampler2D _CameraDepth;
uniform vec4 _CameraDepth_TexelSize;
uniform mat4 _InverseViewProjection;
uniform float _cameraSize;
uniform vec3 _cameraPosition;
uniform float _cameraRotation;

float depthAt(vec2 uv)
{
    return texelFetch(_CameraDepth, ivec2(clamp(uv, 0.0, 0.9999) * _CameraDepth_TexelSize.zw), 0).r;
}

vec3 worldAt(vec2 uv, float depth)
{
#ifdef IS_2D
    float aspect = _CameraDepth_TexelSize.z * _CameraDepth_TexelSize.y;
    vec2 view = (uv * 2.0 - 1.0) * vec2(aspect, 1.0) * _cameraSize;
    float turn = radians(_cameraRotation);
    return vec3(_cameraPosition.xy + mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * view, 0.0);
#else
    vec4 world = _InverseViewProjection * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    return world.xyz / world.w;
#endif
}

vec3 worldAt(vec2 uv)
{
    return worldAt(uv, depthAt(uv));
}
