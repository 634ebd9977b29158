#pragma vertex Quad
#include "Include/Sprite.glsl"
