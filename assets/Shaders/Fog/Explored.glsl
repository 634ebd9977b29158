// Reading the exploration texture, whose alpha is the fog that is left. Needs Fog/Plane.glsl.

uniform sampler2D _FowRT;
uniform vec4 _FowRT_TexelSize;
uniform float _Sample_Blur_Quality;     // rings of samples
uniform float _Sample_Blur_Amount;      // texels from one ring to the next

float explored(vec2 point)
{
    vec2 uv = toBoundsUv(point);
    float fog = textureLod(_FowRT, uv, 0.0).a;
#ifdef USE_TEXTURE_BLUR
    int rings = int(_Sample_Blur_Quality);
    for (int ring = 1; ring <= rings; ring++)
    {
        // Four samples to a ring, every other ring turned by 45 degrees.
        vec2 arm = (ring % 2 == 1 ? vec2(0.7071) : vec2(1.0, 0.0)) * float(ring) * _Sample_Blur_Amount;
        vec2 one = arm * _FowRT_TexelSize.xy;
        vec2 other = vec2(-arm.y, arm.x) * _FowRT_TexelSize.xy;
        fog += textureLod(_FowRT, uv + one, 0.0).a + textureLod(_FowRT, uv - one, 0.0).a;
        fog += textureLod(_FowRT, uv + other, 0.0).a + textureLod(_FowRT, uv - other, 0.0).a;
    }
    fog /= float(1 + 4 * max(rings, 0));
#endif
    return uv == clamp(uv, 0.0, 1.0) ? 1.0 - fog : 0.0;
}
