// What is unseen is out of focus.
#include "Fog/Composite.glsl"

uniform float _blurStrength;
uniform float _blurPixelOffsetMin;      // virtual pixels
uniform float _blurPixelOffsetMax;
uniform int _blurSamples;
uniform float _samplePeriod;            // radians from one sample to the next

vec3 fogged(vec3 picture, vec3 world)
{
    // Every pixel turns the spiral of samples differently, which trades ghost images for a fine grain.
    float grain = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584))));
    vec2 virtualPixel = _MainTex_TexelSize.xy * _MainTex_TexelSize.w / VirtualScreenHeight;

    vec3 sum = picture;
    for (int i = 0; i < _blurSamples; i++)
    {
        float turn = (float(i) + grain) * _samplePeriod;
        float offset = mix(_blurPixelOffsetMin, _blurPixelOffsetMax, fract(grain + float(i) * 0.618));
        sum += textureLod(_MainTex, vUv + vec2(cos(turn), sin(turn)) * offset * virtualPixel, 0.0).rgb;
    }
    return tinted(mix(picture, sum / float(1 + max(_blurSamples, 0)), _blurStrength));
}
