// Depth only, as the sun sees it.
#include "Common.glsl"

#if VERTEX
void main() {
    vec3 world = toWorld(vec4(position, 1));
    gl_Position = toClip(world + windAt(world));
}
#else
void main() {}
#endif
