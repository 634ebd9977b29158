// Dims the screen in the image's colour, except for a hole with a rim of lamplight. Positions and sizes are in virtual pixels.
#pragma vertex Quad
#pragma blend alpha
#pragma stage transparent

in vec2 vPosition;
in vec4 vColor;
out vec4 fragColor;

uniform vec4 _FocusPosition;
uniform vec4 _FocusSize;
uniform float _UseCircular;

const float CornerRadius = 44.0;
const float Softness = 14.0;
const float RimWidth = 6.0;
const vec3 RimColor = vec3(1.8, 1.6, 1.1); // Above 1, because the image's alpha thins it.

void main()
{
    vec2 halfSize = _FocusSize.xy * 0.5;
    halfSize = mix(halfSize, vec2(max(halfSize.x, halfSize.y)), _UseCircular);
    float roundest = min(halfSize.x, halfSize.y);
    float radius = mix(min(CornerRadius, roundest), roundest, _UseCircular);

    vec2 beyond = abs(vPosition - _FocusPosition.xy) - halfSize + radius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
    float cover = roundest > 0.0 ? smoothstep(-Softness, Softness, outside) : 1.0;

    // The rooms are dark already, so dimming alone would hardly mark the hole.
    float rim = roundest > 0.0 ? exp(-abs(outside) / RimWidth) : 0.0;
    fragColor = (vec4(vColor.rgb, 1.0) * cover + vec4(RimColor * rim, 0.0)) * vColor.a;
}
