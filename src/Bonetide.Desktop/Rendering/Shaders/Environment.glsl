// Rocks, buildings, creatures: whatever stands in the world.
#define IS_TERRAIN 0
#define IS_FOLIAGE 0
#define SWAYS 0
#ifdef FULL_DETAIL
#define LIGHTS_PIXELS 1
#else
#define LIGHTS_PIXELS 0
#endif
#include "Surface.glsl"
// Without full detail, lamps light each corner with its own normal.
#pragma corners unshared POINT_LIGHTS !FULL_DETAIL
