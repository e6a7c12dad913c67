// With a true reflection, the sun's glint, and foam around whatever stands in the water.
#define QUALITY 3
#include "Sea.glsl"
