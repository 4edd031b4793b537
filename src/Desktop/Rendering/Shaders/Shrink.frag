// The mean of the sixteen pixels under one pixel of a picture a quarter as wide.
void main()
{
    vec4 mean = 0.25 * (
        texture(uSource, vUv + uTexel) + texture(uSource, vUv - uTexel) +
        texture(uSource, vUv + vec2(uTexel.x, -uTexel.y)) + texture(uSource, vUv - vec2(uTexel.x, -uTexel.y)));
#ifdef GLOW_ONLY
    float nearlyWhite = max(dot(mean.rgb, vec3(0.3, 0.5, 0.2)) - 0.88, 0.0);
    mean.rgb *= min(mean.a * 1.4 + nearlyWhite, 1.0);
#endif
    oColor = vec4(mean.rgb, 1.0);
}
