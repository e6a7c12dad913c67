// Things that give their own light.
#include "Common.glsl"

VARYING vec4 color;

#if VERTEX
void main() {
    vec3 world = toWorld(vec4(position, 1));
    gl_Position = toClip(world);
    color = paint * tint;
    color.rgb = mix(color.rgb, FogColor, 0.5 * fogAt(distance(world, Eye)));
}
#else
void main() { pixel = color; }
#endif
