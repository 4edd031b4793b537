uniform vec2 uStep;

// A bell curve nine pixels wide, in five samples that each fall between two pixels.
void main()
{
    vec3 color = source(vUv) * 0.2042;
    color += (source(vUv + uStep * 1.407) + source(vUv - uStep * 1.407)) * 0.304;
    color += (source(vUv + uStep * 3.294) + source(vUv - uStep * 3.294)) * 0.0939;
#ifdef ADD_HALO
    color = color * 0.6 + texture(uTexture, vUv).rgb * 1.5;
#endif
    oColor = vec4(color, 1.0);
}
