// Opaque, with a plain line of foam.
#define QUALITY 1
#include "Sea.glsl"
