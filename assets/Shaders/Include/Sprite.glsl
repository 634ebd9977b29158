#pragma blend alpha
#pragma stage transparent
#include "Include/MainTexture.glsl"

in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;

// Takes a red tint as heat. Multiplied in, red would turn a mint ghost to mud; here it glows amber, then red.
vec3 scorched(vec4 art, vec3 tint)
{
    const vec3 Warm = vec3(1.0, 0.78, 0.4);
    const vec3 Hot = vec3(1.0, 0.36, 0.3);

    float heat = max(tint.r - tint.g, 0.0);
    float brightness = art.a * smoothstep(0.1, 0.9, max(art.r, max(art.g, art.b)));
    vec3 glowing = brightness * mix(Warm, Hot, smoothstep(0.55, 1.0, heat));
    return mix(art.rgb * tint.r, glowing, 0.72 * smoothstep(0.3, 0.6, heat));
}

void main()
{
    vec4 art = mainTexture(vUv);
#ifdef SCORCH
    fragColor = vec4(scorched(art, vColor.rgb), art.a) * vColor.a;
#else
    fragColor = art * vec4(vColor.rgb * vColor.a, vColor.a);
#endif
}
