// The soft dark patch under a thing near the eye: a square that fades with the distance from its middle.
#include "Common.glsl"

VARYING vec2 across;
VARYING vec4 color;

#if VERTEX
void main() {
    across = position.xy;
    gl_Position = toClip(toWorld(vec4(position, 1)));
    color = paint * tint;
}
#else
void main() {
    // The rings of a soft disc: full at the middle, three quarters at 0.3, a fifth at 0.65, nothing at the rim.
    float r = length(across);
    float fade = r < 0.3 ? 1.0 - 0.833 * r
        : r < 0.65 ? 0.75 - 1.514 * (r - 0.3)
        : max(0.22 - 0.629 * (r - 0.65), 0.0);
    pixel = vec4(color.rgb, color.a * fade);
}
#endif
