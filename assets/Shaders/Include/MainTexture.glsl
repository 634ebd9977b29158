uniform sampler2D _MainTex;

// The main texture's colour, multiplied by its alpha; white without one. The renderer defines the two switches.
vec4 mainTexture(vec2 uv)
{
#if defined(MAIN_TEX_PREMULTIPLIED)
    return texture(_MainTex, uv);
#elif defined(MAIN_TEX_STRAIGHT)
    vec4 texel = texture(_MainTex, uv);
    return vec4(texel.rgb * texel.a, texel.a);
#else
    return vec4(1.0);
#endif
}
