// Flat vertex colours, blended as the material's "_SrcBlend" and "_DstBlend" say. Quads drawn into a render texture have
// neither a back nor a depth, so "_Cull", "_ZWrite" and "_ZTest" always act as off, off and always.
in vec4 vColor;
out vec4 fragColor;

void main()
{
    fragColor = vColor;
}
