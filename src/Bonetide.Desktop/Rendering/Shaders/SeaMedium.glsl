// Clear in the shallows, with rolling foam and the sky's colour on its facets.
#define QUALITY 2
#include "Sea.glsl"
