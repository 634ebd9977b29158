#pragma vertex UnifiedDepth
#include "Include/Sprite.glsl"
