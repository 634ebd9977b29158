// For blits and for quads drawn straight into a render texture.
layout(location = 1) in vec2 aPosition; // 0..1 across the target
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

out vec2 vPosition;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vPosition = aPosition;
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPosition * 2.0 - 1.0, 0.0, 1.0);
}
