// A sprite that glows where the rules tint it red.
#pragma vertex Quad
#define SCORCH
#include "Include/Sprite.glsl"
