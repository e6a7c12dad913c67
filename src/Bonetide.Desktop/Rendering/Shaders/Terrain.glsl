// The ground's facets are too large to take a fire's light at their corners.
#define IS_TERRAIN 1
#define IS_FOLIAGE 0
#define SWAYS 0
#define LIGHTS_PIXELS 1
#include "Surface.glsl"
