// Depth only, as the sun sees it: only places count.
#include "Common.glsl"
#pragma corners shared

#if VERTEX
void main() {
    vec3 world = toWorld(vec4(position, 1));
    gl_Position = toClip(world + windAt(world));
}
#else
void main() {}
#endif
