// The last copy of the picture.
#include "Common.glsl"

uniform sampler2D Picture;
uniform float _Blend;

#if VERTEX
void main() { gl_Position = vec4(position, 1); }
#else
float lumaAt(ivec2 at, ivec2 last) { return luma(texelFetch(Picture, clamp(at, ivec2(0), last), 0).rgb); }

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
#ifdef SMOOTH_EDGES
    // Blurs along an edge, never across it.
    ivec2 last = textureSize(Picture, 0) - 1;
    float rising = lumaAt(at + ivec2(1, 1), last) - lumaAt(at + ivec2(-1, -1), last);
    float falling = lumaAt(at + ivec2(1, -1), last) - lumaAt(at + ivec2(-1, 1), last);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along * (0.65 / (max(abs(along.x), abs(along.y)) + 0.04));
    vec3 color = 0.5 * (texture(Picture, (gl_FragCoord.xy + reach) * PixelSize).rgb + texture(Picture, (gl_FragCoord.xy - reach) * PixelSize).rgb);
#else
    vec3 color = texelFetch(Picture, at, 0).rgb;
#endif
    pixel = vec4(mix(color, vec3(luma(color)), _Blend), 1);
}
#endif
