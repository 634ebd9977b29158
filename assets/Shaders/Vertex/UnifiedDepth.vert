// Gives every part of a character the depth of one shared pivot.
#include "Include/Quad.glsl"

uniform mat4 _ViewProjection;
uniform vec4 _PivotWorldPos;
uniform float _HeroHasTrueDepth;

const float Nearest = -0.999;

void main()
{
    passQuadOn();

    // A pivot behind the camera means "in front of all scenery". The pivot only ever brings a part forward, or the floor
    // would swallow the feet.
    vec4 pivot = _ViewProjection * vec4(_PivotWorldPos.xyz, 1.0);
    float depth = pivot.w > 0.0 ? max(pivot.z / pivot.w, Nearest) : Nearest;
    if (_HeroHasTrueDepth == 0.0) gl_Position.z = min(aClip.z, depth * aClip.w);
}
