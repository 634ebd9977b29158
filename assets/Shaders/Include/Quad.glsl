// A painter's quads arrive already projected.
layout(location = 0) in vec4 aClip;
layout(location = 1) in vec2 aPosition; // virtual pixels, for widgets
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aGlyphEdge;

out vec2 vPosition;
out vec2 vUv;
out vec4 vColor;
out vec2 vGlyphEdge;

void passQuadOn()
{
    vPosition = aPosition;
    vUv = aUv;
    vColor = aColor;
    vGlyphEdge = aGlyphEdge;
    gl_Position = aClip;
}
