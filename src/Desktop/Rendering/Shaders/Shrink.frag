// Four samples, spread evenly under one pixel of the smaller picture.
void main()
{
    vec2 rising = vec2(dFdx(vUv.x), dFdy(vUv.y)) * 0.25;
    vec2 falling = vec2(rising.x, -rising.y);
    vec4 mean = 0.25 * (
        texture(uSource, vUv + rising) + texture(uSource, vUv - rising) +
        texture(uSource, vUv + falling) + texture(uSource, vUv - falling));
#ifdef GLOW_ONLY
    float nearlyWhite = max(dot(mean.rgb, vec3(0.3, 0.5, 0.2)) - 0.88, 0.0);
    mean.rgb *= min(mean.a * 1.4 + nearlyWhite, 1.0);
#endif
    oColor = vec4(mean.rgb, 1.0);
}
