// The moon and its halo.
#include "Common.glsl"

uniform float _Alpha;

VARYING vec4 color;

#if VERTEX
void main() {
    gl_Position = _Alpha > 0.0 ? skyToClip(toWorld(vec4(position, 1)) - Eye) : vec4(2, 2, 2, 1);
    color = vec4(paint.rgb, paint.a * _Alpha);
}
#else
void main() { pixel = color; }
#endif
