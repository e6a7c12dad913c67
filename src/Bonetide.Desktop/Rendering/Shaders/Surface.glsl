// Lit, fogged facets. The sun and the ambient light are worked out for each vertex, so most pixels only copy a colour.
// The including file defines IS_TERRAIN, IS_FOLIAGE, SWAYS and LIGHTS_PIXELS.
#include "Common.glsl"

// Alpha is the saturation: colours drain away by night, except near a fire.
uniform vec4 Environment_Color = vec4(1);
uniform vec4 Terrain_ColorMultiplier = vec4(1);
uniform vec3 Terrain_ColorAddition;
uniform vec3 Terrain_ColorEdge;
uniform vec3 Terrain_ColorShadow;
uniform sampler2DShadow SunMap;
uniform sampler2D ContactMap;

#ifdef SUN_SHADOWS
#define SHADOWED 1
#else
#define SHADOWED 0
#endif
#ifdef CONTACT_SHADOWS
#define PATCHED IS_TERRAIN
#else
#define PATCHED 0
#endif
#ifdef POINT_LIGHTS
#define LAMPLIT 1
#else
#define LAMPLIT 0
#endif

VARYING vec4 color;
#if SHADOWED
VARYING vec3 sunlight;
VARYING vec3 shadowPoint;
#endif
#if PATCHED
VARYING vec2 contactPoint;
#endif
#if LAMPLIT && LIGHTS_PIXELS
VARYING vec3 worldPoint;
flat VARYING vec3 facing;
flat VARYING vec3 surface;
#endif

// Lamps add little to what the day has lit already. By night they drive out the blue, which would turn firelight pink.
vec3 lamplit(vec3 base, vec3 albedo, vec3 point, vec3 n) {
    vec3 sum = vec3(0);
    for (int i = 0; i < 4; i++) {
        vec4 lamp = Pass[16 + 2 * i];
        vec3 toLamp = lamp.xyz - point;
        float squared = dot(toLamp, toLamp) + 0.01;
        float falloff = max(1.0 - squared * lamp.w, 0.0);
        float slant = 0.35 + 0.65 * max(dot(n, toLamp) * inversesqrt(squared), 0.0);
        sum += Pass[17 + 2 * i].rgb * (falloff * falloff * slant);
    }
    sum *= clamp(2.5 - 4.2 * AmbientSky.g, 0.1, 1.2) / (1.0 + 0.6 * sum.r);
    return base * (1.0 - min(sum.r, 1.0) * vec3(0.4, 0.6, 0.95)) + albedo * sum;
}

#if VERTEX
void main() {
    vec3 world = toWorld(vec4(position, 1));
#if SWAYS
    world += windAt(world);
#endif
    gl_Position = toClip(world);

    vec3 toEye = Eye - world;
    float metres = length(toEye);
    vec3 n = normalize(toWorld(vec4(normal, 0)));
    float sunward = dot(n, Light_Direction);
    vec4 own = paint * tint;
    vec3 albedo = mix(vec3(luma(own.rgb)), own.rgb, Environment_Color.a);
    vec3 ambient = mix(AmbientEquator, n.y > 0.0 ? AmbientSky : AmbientGround, abs(n.y)) * (1.0 + 0.13 * sunward);

#if IS_TERRAIN
    float grazing = 1.0 - clamp(dot(n, toEye) / metres, 0.0, 1.0);
    albedo *= Terrain_ColorMultiplier.rgb;
    vec3 shade = albedo * ambient + Terrain_ColorAddition + Terrain_ColorEdge * (grazing * grazing * grazing);
#else
    albedo *= Environment_Color.rgb;
    vec3 shade = albedo * ambient + 0.6 * Terrain_ColorAddition;
#endif
#if IS_FOLIAGE
    // Leaves let some light through.
    vec3 sun = albedo * Light_Color * (0.22 + max(0.78 * sunward, -0.3 * sunward));
#else
    vec3 sun = albedo * Light_Color * max(sunward, 0.0);
#endif

#if LAMPLIT && LIGHTS_PIXELS
    worldPoint = world;
    facing = n;
    surface = own.rgb;
#elif LAMPLIT
    shade = lamplit(shade, own.rgb, world, n);
#endif

    float fog = fogAt(metres);
#if SHADOWED
    vec3 lifted = world + n * (1.5 * ShadowTexel) + Light_Direction * (2.0 * ShadowTexel);
    shadowPoint = (Pass[4] * lifted.x + Pass[5] * lifted.y + Pass[6] * lifted.z + Pass[7]).xyz * 0.5 + 0.5;
    sunlight = sun * (1.0 - fog);
#else
    shade += sun;
#endif
#if PATCHED
    contactPoint = (world.xz - Pass[14].xy) * Pass[14].z + 0.5;
#endif
    color = vec4(mix(shade, FogColor, fog), own.a);
}
#else
// 0 well inside a map, 1 at its border.
float outside(vec2 point) {
    vec2 offset = point - 0.5;
    return clamp(dot(offset, offset) * 12.0 - 2.0, 0.0, 1.0);
}

void main() {
    vec3 lit = color.rgb;
#if SHADOWED
    lit += sunlight * max(texture(SunMap, shadowPoint), outside(shadowPoint.xy));
#endif
#if LAMPLIT && LIGHTS_PIXELS
    lit = lamplit(lit, surface, worldPoint, facing);
#endif
#if PATCHED
    float open = max(texture(ContactMap, contactPoint).r, outside(contactPoint));
    lit *= mix(0.45 + Terrain_ColorShadow, vec3(1), open);
#endif
    pixel = vec4(lit, color.a);
}
#endif
