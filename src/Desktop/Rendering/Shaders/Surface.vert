layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aTraits; // glow, sway, matte, plain

// Transforms are three rows: world.x = dot(row0, position), and so on.
#ifdef SKINNED
layout(location = 5) in ivec2 aBones;
layout(location = 6) in float aShareOfSecond;
uniform vec4 uTransforms[MAX_BONES * 3];
#else
uniform vec4 uTransforms[3];
#endif

#ifdef INSTANCED
layout(location = 7) in mat4 aInstance;
layout(location = 11) in vec4 aTint;
layout(location = 12) in float aPhase;
#endif

uniform vec4 uColor;
uniform vec4 uUvTransform;
uniform float uGloss;
uniform float uGlow;
uniform float uFog;
uniform float uCaustics;
uniform float uSwayAmount;
uniform float uSwaySpeed;
uniform float uWobbleAmount;
uniform float uWobbleSpeed;
uniform float uWobbleWaves;

centroid out vec4 vColor;
out vec4 vFog; // the water in front of the surface, and the share of the surface that shows through it
out vec2 vUv;
out vec3 vWorld;
out vec3 vLocal;
centroid out vec3 vNormal;
centroid out vec3 vLight;
centroid out vec3 vBackLight;
centroid out vec4 vCustom;
out vec3 vCaustics;
// Rim light, glow, gloss and how much patterns paint: one slot, as a software rasteriser sets up each slot alike, however full.
centroid out vec4 vTraits;

//<declarations>

mat3x4 modelRows()
{
#ifdef SKINNED
    ivec2 at = aBones * 3;
    return mat3x4(
        mix(uTransforms[at.x], uTransforms[at.y], aShareOfSecond),
        mix(uTransforms[at.x + 1], uTransforms[at.y + 1], aShareOfSecond),
        mix(uTransforms[at.x + 2], uTransforms[at.y + 2], aShareOfSecond));
#elif defined(INSTANCED)
    return mat3x4(uTransforms[0] * aInstance, uTransforms[1] * aInstance, uTransforms[2] * aInstance);
#else
    return mat3x4(uTransforms[0], uTransforms[1], uTransforms[2]);
#endif
}

// The cofactors keep normals upright under uneven scaling.
vec3 worldNormal(mat3x4 rows, vec3 normal)
{
    mat3 cofactors = mat3(cross(rows[1].xyz, rows[2].xyz), cross(rows[2].xyz, rows[0].xyz), cross(rows[0].xyz, rows[1].xyz));
    vec3 turned = normal * cofactors * sign(dot(rows[0].xyz, cofactors[0]));
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}

vec3 current(vec3 world, float phase)
{
    float beat = uTime * uSwaySpeed + phase + dot(world, vec3(0.35, -0.55, 0.27));
    return vec3(sin(beat) + 0.3 * sin(beat * 2.3 + 1.0), 0.0, 0.6 * sin(beat * 0.8 + 2.0));
}

void main()
{
    vec3 position = aPosition;
    vec3 normal = aNormal;
    vec2 uv = aUv * uUvTransform.xy + uUvTransform.zw;
    vec4 color = aColor * uColor;
    vec4 custom = vec4(0.0);
    float glow = aTraits.x + uGlow;
    float sway = aTraits.y;
    float phase = 0.0;
#ifdef INSTANCED
    color *= aTint;
    phase = aPhase;
#endif

#ifdef MOVING
    position.x += sin(uTime * uWobbleSpeed + phase + position.z * uWobbleWaves * 6.2832) * uWobbleAmount * sway * uMotion;
#endif
    {
        //<deform>
    }

    mat3x4 rows = modelRows();
    vec3 origin = vec4(0.0, 0.0, 0.0, 1.0) * rows;
    vec3 world = vec4(position, 1.0) * rows;
    normal = worldNormal(rows, normal);
#ifdef MOVING
    world += current(world, phase) * uSwayAmount * sway * uMotion;
#endif
    vec3 view = normalize(uEye - world);
    {
        //<vertex>
    }

    float range = length(uEye - world);
    float clarity = 1.0 - saturate((range - uFogStart) * uFogDensity);
    float fog = (1.0 - clarity * clarity * (2.0 - clarity)) * uFog;
    vFog = vec4(waterColor(-view) * fog, 1.0 - fog);

    vColor = color;
    vUv = uv;
    vWorld = world;
    vLocal = aPosition;
    vNormal = normal;
    vCustom = custom;
    vLight = diffuseLight(normal);
    vBackLight = diffuseLight(-normal);
#if defined(LIT) && !defined(GLOSSY)
    float rim = rimLight(normal, view);
#else
    float rim = 0.0;
#endif
    vTraits = vec4(rim, glow, uGloss * (1.0 - aTraits.z), 1.0 - aTraits.w);
    vCaustics = vec3((world.xz + world.y * 0.35) * uCausticsTiling, uCaustics * clarity * smoothstep(-0.1, 0.8, normal.y));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
