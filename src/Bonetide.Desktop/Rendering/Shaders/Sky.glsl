// The dome: a gradient from the fog's colour, a glow around the light, and the sun's disk.
#include "Common.glsl"
#pragma corners shared

uniform vec3 _SkyTint;
uniform vec3 _AdditiveColor;
uniform float _AtmosphereThickness;
uniform float _Exposure;

VARYING vec3 color;
VARYING vec3 fromSun;

#if VERTEX
void main() {
    vec3 direction = normalize(toWorld(vec4(position, 0)));
    gl_Position = skyToClip(direction);
    float haze = exp(-max(direction.y, 0.0) * 4.2 / _AtmosphereThickness);
    float sunward = 0.5 + 0.5 * dot(direction, Light_Direction);
    float glow = 0.55 * pow(sunward, 6.0) * haze + 0.4 * pow(sunward, 28.0);
    color = (mix(_SkyTint, FogColor, haze) + _AdditiveColor * glow) * _Exposure;
    fromSun = direction - Light_Direction;
}
#else
void main() {
    float apart = dot(fromSun, fromSun);
    vec3 sky = color;
    vec3 disk = vec3(1.0, 0.86, 0.55) + 0.6 * Light_Direction.y;
#ifdef _SUNDISK_HIGH_QUALITY
    sky += vec3(1.0, 0.8, 0.5) * (0.0022 / (apart + 0.0035));
    sky = mix(sky, disk + 0.08, clamp((0.0024 - apart) * 4000.0, 0.0, 1.0));
#endif
#ifdef _SUNDISK_SIMPLE
    sky = apart < 0.0024 ? disk : sky;
#endif
    pixel = vec4(sky, 1);
}
#endif
