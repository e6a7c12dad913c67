// Lit, fogged facets. A software renderer shades vertices on one thread and pixels on all the others, so a vertex
// only places itself and works out what changes across its facet; the facet's light is worked out for each pixel.
// The including file defines IS_TERRAIN, IS_FOLIAGE, SWAYS and LIGHTS_PIXELS.
#include "Common.glsl"

// A facet's normal and colour reach its pixels only from its last corner, so its other corners can be its neighbours'.
// A mark that fades out across its facets has colours of its own at each corner.
#pragma corners shared
#pragma corners unshared CORNER_COLOURS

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

// Every corner of a facet has the facet's normal and colour, so they need no interpolating.
flat VARYING vec3 facing;
#ifdef CORNER_COLOURS
VARYING vec4 own;
#else
flat VARYING vec4 own;
#endif
VARYING float fog;
#if IS_TERRAIN
VARYING vec3 eyeward;
#endif
#if SHADOWED
VARYING vec3 shadowPoint;
// Towards the facet's front, which keeps a facet from shadowing itself.
flat VARYING vec3 shadowLift;
#endif
#if PATCHED
VARYING vec2 contactPoint;
#endif
#if LAMPLIT && LIGHTS_PIXELS
VARYING vec3 worldPoint;
#elif LAMPLIT
VARYING vec3 lamps;
#endif

// The light of the lamps that reach a point.
vec3 lampsAt(vec3 point, vec3 n) {
    vec3 sum = vec3(0);
    for (int i = 0; i < 4; i++) {
        vec4 lamp = Pass[16 + 2 * i];
        vec3 toLamp = lamp.xyz - point;
        float squared = dot(toLamp, toLamp) + 0.01;
        float falloff = max(1.0 - squared * lamp.w, 0.0);
        float slant = 0.35 + 0.65 * max(dot(n, toLamp) * inversesqrt(squared), 0.0);
        sum += Pass[17 + 2 * i].rgb * (falloff * falloff * slant);
    }
    return sum;
}

// Lamps add little to what the day has lit already. By night they drive out the blue, which would turn firelight pink.
vec3 lamplit(vec3 base, vec3 albedo, vec3 sum) {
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
    facing = toWorld(vec4(normal, 0));
    own = paint * tint;
    fog = fogAt(metres);
#if SHADOWED || (LAMPLIT && !LIGHTS_PIXELS)
    vec3 n = normalize(facing);
#endif
#if IS_TERRAIN
    eyeward = toEye / metres;
#endif
#if SHADOWED
    vec3 lifted = world + Light_Direction * (2.0 * ShadowTexel);
    shadowPoint = (Pass[4] * lifted.x + Pass[5] * lifted.y + Pass[6] * lifted.z + Pass[7]).xyz * 0.5 + 0.5;
    vec3 frontward = n * (0.75 * ShadowTexel);
    shadowLift = (Pass[4] * frontward.x + Pass[5] * frontward.y + Pass[6] * frontward.z).xyz;
#endif
#if PATCHED
    contactPoint = (world.xz - Pass[14].xy) * Pass[14].z + 0.5;
#endif
#if LAMPLIT && LIGHTS_PIXELS
    worldPoint = world;
#elif LAMPLIT
    lamps = lampsAt(world, n);
#endif
}
#else
// 0 well inside a map, 1 at its border.
float outside(vec2 point) {
    vec2 offset = point - 0.5;
    return clamp(dot(offset, offset) * 12.0 - 2.0, 0.0, 1.0);
}

void main() {
    vec3 n = normalize(facing);
    float sunward = dot(n, Light_Direction);
    vec3 albedo = mix(vec3(luma(own.rgb)), own.rgb, Environment_Color.a);
    vec3 ambient = mix(AmbientEquator, n.y > 0.0 ? AmbientSky : AmbientGround, abs(n.y)) * (1.0 + 0.13 * sunward);

#if IS_TERRAIN
    float grazing = 1.0 - clamp(dot(n, eyeward), 0.0, 1.0);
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
#if LAMPLIT && !LIGHTS_PIXELS
    shade = lamplit(shade, own.rgb, lamps);
#endif

#if SHADOWED
    vec3 shadowed = shadowPoint + shadowLift;
    vec3 lit = mix(shade, FogColor, fog) + sun * (1.0 - fog) * max(texture(SunMap, shadowed), outside(shadowed.xy));
#else
    vec3 lit = mix(shade + sun, FogColor, fog);
#endif
#if LAMPLIT && LIGHTS_PIXELS
    lit = lamplit(lit, own.rgb, lampsAt(worldPoint, n));
#endif
#if PATCHED
    float open = max(texture(ContactMap, contactPoint).r, outside(contactPoint));
    lit *= mix(0.45 + Terrain_ColorShadow, vec3(1), open);
#endif
    pixel = vec4(lit, own.a);
}
#endif
