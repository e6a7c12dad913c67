// Faceted clouds that wheel slowly around the island.
#include "Common.glsl"

uniform vec3 _ColorAdd;

VARYING vec3 color;

#if VERTEX
void main() {
    float angle = Time * 0.003;
    mat3 wheel = mat3(cos(angle), 0, sin(angle), 0, 1, 0, -sin(angle), 0, cos(angle));
    vec3 direction = toWorld(vec4(wheel * position, 1)) - Eye;
    gl_Position = skyToClip(direction);
    vec3 n = wheel * normal;
    vec3 lit = _ColorAdd * (0.97 + 0.07 * n.y) + Light_Color * 0.42 * max(0.7 * dot(n, Light_Direction) + 0.3, 0.0);
    color = mix(lit, FogColor, clamp(0.6 - 2.2 * normalize(direction).y, 0.0, 1.0));
}
#else
void main() { pixel = vec4(color, 1); }
#endif
