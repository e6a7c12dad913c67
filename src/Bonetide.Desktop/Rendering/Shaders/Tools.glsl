// The object in hand is lit like the world, under a detail limit of its own.
#include "Environment.glsl"
