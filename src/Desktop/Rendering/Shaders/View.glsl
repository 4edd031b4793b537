// What every surface of one view shares. Laid out as ViewBlock is.
layout(std140) uniform ViewBlock
{
    mat4 uViewProjection;
    vec3 uEye;            float uTime;
    vec3 uLightDirection; float uFogStart;
    vec3 uLightColor;     float uFogDensity;
    vec3 uAmbientAbove;   float uCausticsTiling;
    vec3 uAmbientBelow;   float uKeepsCoverage;
    vec3 uWaterLower;     float uLowerHeight;
    vec3 uWaterHorizon;   float uHorizonHeight;
    vec3 uWaterUpper;     float uUpperHeight;
    vec3 uWaterTop;       float uTopHeight;
    vec3 uWaterTint;      float uClearance;
    vec4 uMoonColor;
    vec4 uRimColor;
    vec4 uCausticsColor;
    vec4 uCausticsWeights;
    float uMotion;        // 0 in still water, where nothing sways or wobbles
};

// The sky and the fog both take their colour from here, which is why no horizon shows.
vec3 waterColor(vec3 direction)
{
    // The ramps overlap, so that the gradient does not level off at each colour.
    float overlap = 0.45 * (uUpperHeight - uHorizonHeight);
    vec3 color = mix(uWaterLower, uWaterHorizon, smoothstep(uLowerHeight, uHorizonHeight + overlap, direction.y));
    color += (uWaterUpper - uWaterHorizon) * smoothstep(uHorizonHeight - overlap, uUpperHeight + overlap, direction.y);
    color += (uWaterTop - uWaterUpper) * smoothstep(uUpperHeight - overlap, uTopHeight + overlap, direction.y);
    float halo = saturate(dot(direction, uLightDirection));
    halo *= halo;
    halo *= halo;
    return color + uMoonColor.rgb * halo * halo;
}
