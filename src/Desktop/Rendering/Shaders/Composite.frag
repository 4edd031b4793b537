uniform sampler2D uBloom;
uniform float uBloomStrength;
uniform float uVignetteStrength;

//<declarations>

float brightness(vec2 corner)
{
    return dot(texelFetch(uSource, ivec2(clamp(vUv / uTexel + corner, vec2(0.0), 1.0 / uTexel - 1.0)), 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Blends two samples along the edge that runs through this pixel; where there is none, both fall on the pixel itself.
vec3 smoothedSource()
{
    float rising = brightness(vec2(1.0, 1.0)) - brightness(vec2(-1.0, -1.0));
    float falling = brightness(vec2(1.0, -1.0)) - brightness(vec2(-1.0, 1.0));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    vec2 reach = along / (min(size.x, size.y) * 1.5 + 0.06);
    reach *= 1.0 / max(1.0, max(abs(reach.x), abs(reach.y)) / 1.25);
    reach *= uTexel * saturate(max(size.x, size.y) * 10.0 - 0.4);
    return (source(vUv + reach * 0.6) + source(vUv - reach * 0.6)) * 0.5;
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
