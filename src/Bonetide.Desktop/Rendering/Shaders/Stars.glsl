// Twinkling, and lost in the haze near the horizon.
#include "Common.glsl"

uniform float _Alpha;

flat VARYING vec4 color;

#if VERTEX
void main() {
    gl_Position = _Alpha > 0.0 ? skyToClip(toWorld(vec4(position, 0))) : vec4(2, 2, 2, 1);
    float twinkle = 0.8 + 0.2 * wave(vec2(Time * 0.4 + position.x * 37.0 + position.z * 53.0)).x;
    color = vec4(paint.rgb, paint.a * _Alpha * twinkle * min(position.y * 5.0, 1.0));
}
#else
void main() { pixel = color; }
#endif
