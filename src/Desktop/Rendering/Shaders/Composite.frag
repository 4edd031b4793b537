uniform sampler2D uBloom;
uniform float uBloomStrength;
uniform float uVignetteStrength;

//<declarations>

// Unfiltered, which costs a software rasteriser a fraction of a filtered sample.
float brightness(ivec2 offset)
{
    ivec2 size = textureSize(uSource, 0);
    ivec2 pixel = clamp(ivec2(vUv * vec2(size)) + offset, ivec2(0), size - 1);
    return dot(texelFetch(uSource, pixel, 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Blends two samples along the edge that runs through this pixel; where there is none, both fall on the pixel itself.
vec3 smoothedSource()
{
    vec2 along = vec2(brightness(ivec2(0, -1)) - brightness(ivec2(0, 1)), brightness(ivec2(1, 0)) - brightness(ivec2(-1, 0)));
    float longer = max(abs(along.x), abs(along.y));
    float shorter = min(abs(along.x), abs(along.y));

    // The nearer an edge is to level or upright, the longer its steps, and the further the samples reach.
    vec2 reach = along / (longer * 0.65 + shorter * 1.1 + 1e-4) * saturate(longer * 25.0 - 0.3) * uTexel;
    return (source(vUv + reach) + source(vUv - reach)) * 0.5;
}

void main()
{
    vec2 uv = vUv;
#ifdef SMOOTH_EDGES
    vec3 color = smoothedSource();
#else
    vec3 color = source(uv);
#endif
    {
        //<effect>
    }
#ifdef BLOOM
    // What is bright already takes little, so that a glowing thing keeps its colour and only its surroundings light up.
    color += texture(uBloom, vUv).rgb * (uBloomStrength * (1.0 - 0.93 * max(color.r, max(color.g, color.b))));
#endif

    // The corners sink towards deep blue, not grey.
    vec2 fromMiddle = vUv - 0.5;
    color *= 1.0 - vec3(1.0, 0.9, 0.6) * (smoothstep(0.08, 0.6, dot(fromMiddle, fromMiddle)) * uVignetteStrength);
    oColor = vec4(color, 1.0);
}
