// The sea is a flat sheet whose facets exist only in the pixels, so it costs few triangles. The including file defines QUALITY.
#include "Common.glsl"
#pragma corners shared

uniform vec3 Ocean_ColorBase;
uniform vec3 Ocean_ColorReflection;
uniform vec3 _Shallows;
uniform vec3 _Sea;
uniform vec3 _DeepSea;
uniform vec3 _Foam;
uniform vec3 _LightDirection;
uniform float _DepthMapScale;
uniform sampler2D _DepthMap;
uniform sampler2D _ReflectionTex;
uniform sampler2D _CameraDepthTexture;

VARYING vec3 world;
flat VARYING float tide;

#if VERTEX
void main() {
    tide = 0.045 * sin(Time * 0.9);
    world = toWorld(vec4(position, 1)) + vec3(0, tide, 0);
    gl_Position = toClip(world);
}
#else
vec2 sway(vec2 t) { return abs(fract(t) * 4.0 - 2.0) - 1.0; }

// The tilt, in -1..1, of the triangle of a skewed grid that a point lies in: a rolling swell and a rocking of its own.
vec2 facetAt(vec2 point) {
    vec2 grid = point + (point.x + point.y) * 0.366;
    vec2 cell = floor(grid);
    vec2 within = grid - cell;
    cell += within.x > within.y ? vec2(0.3, -0.3) : vec2(0);
    vec2 chance = fract(cell.yx * vec2(0.1031, 0.1173) + cell * 0.317);
    chance = fract(chance * (chance.yx + 19.19) * 7.13);
    vec2 swell = vec2(dot(cell, vec2(0.05, 0.13)), dot(cell, vec2(0.11, -0.04)));
    return sway(swell + 0.55 * chance + Time * vec2(0.17, 0.13));
}

void main() {
    vec3 ray = world - Eye;
    float nearness = inversesqrt(dot(ray, ray));
    ray *= nearness;
    float depth = texture(_DepthMap, world.xz * _DepthMapScale).r + tide;

    // Facets smaller than a pixel would only flicker.
    vec2 tilt = facetAt(world.xz * 0.42) * min(nearness * 45.0, 1.0);
    vec3 water = mix(mix(_Shallows, _Sea, clamp(depth * 0.3 - 0.2, 0.0, 1.0)), _DeepSea, clamp(depth * 0.22 - 0.8, 0.0, 0.85));
    water *= Ocean_ColorBase * (1.0 + 0.045 * tilt.x);

    float grazing = 1.0 - clamp(abs(ray.y) + 0.035 * tilt.y, 0.0, 1.0);
    grazing *= grazing;
    grazing *= grazing;
    // Under a low sun little light comes up from the water, and more of the sky shows on it.
    float mirroring = 0.04 + 0.4 * grazing * mix(grazing, 1.35, clamp(2.4 - 2.4 * Ocean_ColorBase.g, 0.0, 1.0));
    float foam = step(depth, 0.13);
    float alpha = 1.0;

#if QUALITY >= 2
    // Lines of foam roll in and thin out.
    vec2 wobble = sway(world.xz * 0.11 + sway(world.zx * 0.047) * 0.6 + Time * 0.03);
    float shore = depth + 0.05 * (wobble.x + wobble.y);
    float crest = fract(shore * 2.1 + Time * 0.143);
    foam = clamp((0.16 - shore) * 60.0, 0.0, 0.92);
    foam = max(foam, clamp((0.3 - 0.3 * shore - abs(crest * 2.0 - 1.0)) * 25.0, 0.0, 1.0) * clamp(0.95 - shore, 0.0, 1.0));
    alpha = clamp(0.52 + 0.24 * depth + mirroring, 0.0, 1.0);
    vec3 bounce = normalize(vec3(ray.x + 0.09 * tilt.x, -ray.y + 0.07 * tilt.y, ray.z + 0.09 * tilt.y));
#endif

#if QUALITY == 3
    vec2 screen = gl_FragCoord.xy * PixelSize;
    vec3 mirrored = texture(_ReflectionTex, screen + tilt * vec2(0.005, 0.009)).rgb;
    water = mix(water, mix(mirrored, Ocean_ColorReflection, 0.2), 1.25 * mirroring + 0.06);
    float glint = max(dot(bounce, _LightDirection) * 160.0 - 159.0, 0.0);
    water += Light_Color * (glint * glint * 0.9);

    float solidDistance = NearPlane / (1.0001 - texelFetch(_CameraDepthTexture, ivec2(gl_FragCoord.xy), 0).r);
    float ownDistance = NearPlane / (1.0001 - gl_FragCoord.z);
    float clearance = (solidDistance - ownDistance) * max(abs(ray.y), 0.3);
    foam = max(foam, clearance < 0.12 + 0.03 * tilt.x ? 0.75 : 0.0);
#else
    water = mix(water, Ocean_ColorReflection, mirroring);
#endif
#if QUALITY >= 2
    float sheen = max(dot(bounce, Light_Direction) * 12.0 - 11.0, 0.0);
    water += Light_Color * (sheen * sheen * sheen * 0.36);
#endif

    water = mix(water, _Foam * (Ocean_ColorBase + 0.3 * Light_Color), foam);
    // Never quite lost in the fog, which keeps the horizon a line.
    float fog = fogAt(1.0 / nearness);
    pixel = vec4(mix(water, FogColor, 0.7 * fog), max(alpha, foam));
}
#endif
