centroid in vec4 vColor;
in vec4 vFog;
in vec2 vUv;
in vec3 vWorld;
in vec3 vLocal;
centroid in vec3 vNormal;
centroid in vec3 vLight;
centroid in vec3 vBackLight;
centroid in vec4 vCustom;
in vec3 vCaustics;
centroid in vec4 vTraits;

// The picture's alpha holds the glow, which the bloom spreads. Blending therefore takes its coverage from a second output.
layout(location = 0, index = 0) out vec4 oColor;
#ifdef BLENDED
layout(location = 0, index = 1) out vec4 oCoverage;
#endif

uniform float uCover;
uniform sampler2D uTexture;
uniform sampler2D uFirstField;
uniform sampler2D uSecondField;
uniform sampler2D uCausticsMap;
uniform sampler2D uNoiseMap;

// Five for each pattern: scale and offset; colour; edge colour and width; width, sharpness, from and to; glow.
uniform vec4 uPatterns[10];

float noise(vec2 point) { return texture(uNoiseMap, point / 16.0).r; }

// The light of this moment lies between two frames of its loop, which are two channels of one picture.
float causticsAt(vec2 uv) { return dot(texture(uCausticsMap, uv), uCausticsWeights); }

float caustics(vec2 point) { return causticsAt(point * uCausticsTiling) * uCausticsColor.a; }

//<declarations>

float paint(sampler2D field, int at, vec2 uv, inout vec3 color)
{
    vec4 fill = uPatterns[at + 1];
    vec4 edge = uPatterns[at + 2];
    vec4 cut = uPatterns[at + 3];
    float outOfRange = max(max(cut.z - uv.x, uv.x - cut.w), 0.0) * 12.0;
    float outside = texture(field, uv * uPatterns[at].xy + uPatterns[at].zw).r + outOfRange - cut.x;
    float opacity = fill.a * vTraits.w;
    float filled = saturate(0.5 - outside * cut.y) * opacity;
    color = mix(color, edge.rgb, saturate(0.5 - (outside - edge.a) * cut.y) * opacity * step(1e-4, edge.a));
    color = mix(color, fill.rgb, filled);
    return filled * uPatterns[at + 4].x;
}

// A broad sheen with a small glint inside it, from a light that leans towards the viewer so that eyes always catch it.
float highlight(vec3 normal, vec3 view, float gloss)
{
    float aligned = saturate(dot(normal, normalize(uLightDirection + view * 1.5)));
    float sheen = aligned / (40.0 - 39.0 * aligned);
    return gloss * sheen * (0.3 + gloss * gloss * sheen * sheen * 0.6);
}

vec4 glass(vec4 color, vec3 normal, vec3 view)
{
    float edge = 1.0 - saturate(abs(dot(normal, view)));
    vec3 film = abs(fract(edge * 0.9 + normal.y * 0.3 + uTime * 0.05 + vec3(0.0, 0.33, 0.67)) * 2.0 - 1.0);
    float skin = edge * edge;
    float bounce = saturate(-dot(normal, uLightDirection));
    float glint = smoothstep(0.982, 0.994, dot(normal, normalize(uLightDirection + view * 0.25)));
    vec3 tint = mix(color.rgb, film * 0.45 + 0.62, skin * 0.7);
    return vec4(mix(tint, vec3(1.0), glint), saturate(color.a + skin * (0.8 + bounce * 0.6) + glint * 0.85));
}

// Opaque things cannot fade, so the rim of the peephole dissolves into a fine grain.
bool isInPeephole(vec3 world)
{
    vec4 clip = uViewProjection * vec4(world, 1.0);
    float range = length(uEye - world);
    float atTheSides = smoothstep(0.8, 0.92, length(clip.xy / clip.w * vec2(1.25, 1.0))) * smoothstep(0.6, 0.8, range);
    float solid = max(smoothstep(0.9, 1.0, range / uClearance), atTheSides);
    return solid <= fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
}

void main()
{
#ifdef PEEPHOLE
    if (isInPeephole(vWorld))
    {
        discard;
    }
#endif
    vec4 color = vColor;
    vec2 uv = vUv;
    vec3 world = vWorld;
    vec3 local = vLocal;
    vec4 custom = vCustom;
    vec3 view = normalize(uEye - vWorld);
    vec3 normal = normalize(vNormal);
    vec3 light = vLight;
    vec3 emission = vec3(0.0);
    float glow = vTraits.y;
#ifdef BACKLIT
    normal = gl_FrontFacing ? normal : -normal;
    light = gl_FrontFacing ? light : vBackLight;
#endif
#ifdef TEXTURED
    color *= texture(uTexture, uv);
#endif
#ifdef PATTERN
    glow += paint(uFirstField, 0, uv, color.rgb);
#endif
#ifdef OVERPATTERN
    glow += paint(uSecondField, 5, uv, color.rgb);
#endif
    {
        //<surface>
    }
    glow = saturate(glow);

#if defined(GLASS)
    color = glass(color, normal, view);
#elif defined(LIT)
    #ifdef GLOSSY
    light = diffuseLight(normal);
    vec3 shine = uRimColor.rgb * rimLight(normal, view) + highlight(normal, view, vTraits.z);
    #else
    vec3 shine = uRimColor.rgb * vTraits.x;
    #endif
    #ifdef CAUSTICS
    light += uCausticsColor.rgb * (causticsAt(vCaustics.xy) * vCaustics.z);
    #endif
    color.rgb = color.rgb * mix(light, vec3(1.1), glow) + shine;
#endif

    // Water tints a thing before it hides it; without that, warm colours would fade through grey.
    vec3 seen = (color.rgb + emission) * mix(uWaterTint, vec3(1.0), vFog.a * vFog.a) * vFog.a;
    glow *= vFog.a;
#if defined(ADDITIVE)
    seen *= saturate(color.a);
    oColor = vec4(seen, mix(glow * color.a, max(seen.r, max(seen.g, seen.b)), uKeepsCoverage));
    oCoverage = vec4(saturate(color.a) * vFog.a * uCover);
#elif defined(BLENDED)
    float opacity = saturate(color.a);
    oColor = vec4(min(seen + vFog.rgb, 1.0), mix(glow, 1.0, uKeepsCoverage)) * opacity;
    oCoverage = vec4(opacity);
#else
    oColor = vec4(seen + vFog.rgb, max(glow, uKeepsCoverage));
#endif
}
