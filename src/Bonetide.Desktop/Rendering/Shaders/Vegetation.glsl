// Trees and plants.
#define IS_TERRAIN 0
#define IS_FOLIAGE 1
#define LIGHTS_PIXELS 0
#ifdef FULL_DETAIL
#define SWAYS 1
#else
#define SWAYS 0
#endif
#include "Surface.glsl"
// Lamps light each corner with its own normal.
#pragma corners unshared POINT_LIGHTS
