// Faceted clouds that wheel slowly around the island.
#include "Common.glsl"
// A facet's light comes from its last corner alone, and only the haze changes across it.
#pragma corners shared

uniform vec3 _ColorAdd;

flat VARYING vec3 lit;
VARYING float haze;

#if VERTEX
void main() {
    float angle = Time * 0.003;
    mat3 wheel = mat3(cos(angle), 0, sin(angle), 0, 1, 0, -sin(angle), 0, cos(angle));
    vec3 direction = toWorld(vec4(wheel * position, 1)) - Eye;
    gl_Position = skyToClip(direction);
    vec3 n = wheel * normal;
    lit = _ColorAdd * (0.97 + 0.07 * n.y) + Light_Color * 0.42 * max(0.7 * dot(n, Light_Direction) + 0.3, 0.0);
    haze = clamp(0.6 - 2.2 * normalize(direction).y, 0.0, 1.0);
}
#else
void main() { pixel = vec4(mix(lit, FogColor, haze), 1); }
#endif
