uniform float uRim;
uniform float uTranslucency;

// Light that wraps past the terminator, as it does in water.
vec3 diffuseLight(vec3 normal)
{
    float facing = dot(normal, uLightDirection);
    float direct = saturate((facing + 0.5) / 1.4);
    direct = mix(direct, 0.7 + 0.3 * abs(facing), uTranslucency);
    return mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5) + uLightColor * direct;
}

float rimLight(vec3 normal, vec3 view)
{
    float edge = 1.0 - saturate(abs(dot(normal, view)));
    return edge * edge * edge * uRim * (1.3 + 0.6 * normal.y);
}
