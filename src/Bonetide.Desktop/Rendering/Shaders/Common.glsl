// What every shader shares. The Pass array mirrors PassConstants.cs.
uniform vec4 Pass[24];
#define Eye Pass[8].xyz
#define Time Pass[8].w
#define AmbientSky Pass[9].rgb
#define AmbientEquator Pass[10].rgb
#define AmbientGround Pass[11].rgb
#define FogColor Pass[12].rgb
#define NearPlane Pass[13].z
#define Sway Pass[13].w
#define ShadowTexel Pass[14].w
#define PixelSize Pass[15].xy

uniform vec3 Light_Direction;
uniform vec3 Light_Color;

float luma(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

float fogAt(float metres) { return clamp((metres - Pass[13].x) * Pass[13].y, 0.0, 1.0); }

#if VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 toWorldX;
layout(location = 4) in vec4 toWorldY;
layout(location = 5) in vec4 toWorldZ;
layout(location = 6) in vec4 tint;

vec3 toWorld(vec4 v) { return vec3(dot(toWorldX, v), dot(toWorldY, v), dot(toWorldZ, v)); }

vec4 toClip(vec3 p) { return Pass[0] * p.x + Pass[1] * p.y + Pass[2] * p.z + Pass[3]; }

// Infinitely far away, and so behind everything else.
vec4 skyToClip(vec3 direction) {
    vec4 clip = Pass[0] * direction.x + Pass[1] * direction.y + Pass[2] * direction.z;
    return vec4(clip.xy, clip.w * 0.999999, clip.w);
}

// Like a sine of period 1, for a fraction of its cost.
vec2 wave(vec2 t) {
    vec2 ramp = abs(fract(t) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

// The whole plant leans in the gusts, and its outer parts nod.
vec3 windAt(vec3 world) {
    float phase = toWorldX.w * 0.031 + toWorldZ.w * 0.023;
    vec2 gust = wave(vec2(Time * 0.21 + phase, Time * 0.47 + (world.x + world.z) * 0.11));
    float height = max(position.y, 0.0);
    float reach = min(abs(position.x) + abs(position.z), height);
    return Sway * vec3(height * gust.x, reach * gust.y * 1.6, height * (0.5 * gust.x + 0.2 * gust.y));
}
#else
out vec4 pixel;
#endif
