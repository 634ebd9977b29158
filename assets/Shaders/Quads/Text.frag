// The glyph atlas holds distances to each letter's contour, so one picture serves every size and every outline.
#pragma vertex Quad
#pragma blend alpha
#pragma stage transparent

in vec2 vUv;
in vec4 vColor;
in vec2 vGlyphEdge; // the atlas value at which the ink ends, and screen pixels per unit of that value
out vec4 fragColor;

uniform sampler2D _MainTex;

void main()
{
    float coverage = clamp((texture(_MainTex, vUv).r - vGlyphEdge.x) * vGlyphEdge.y + 0.5, 0.0, 1.0);
    fragColor = vec4(vColor.rgb, 1.0) * (vColor.a * coverage);
}
