uniform float uFocusDistance;
uniform float uAperture;

const int SAMPLES = 20;
const float GOLDEN_ANGLE = 2.39996;

// The radius of a point's blur, as a share of the picture's height.
float blurAt(float range)
{
    return clamp(abs(range - uFocusDistance) / range - 0.15, 0.0, 0.8) * 0.022 * uAperture;
}

void main()
{
    float radius = blurAt(depth(vUv));
    vec2 aspect = vec2(uTexel.x / uTexel.y, 1.0);
    vec4 sum = vec4(source(vUv), 1.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        float reach = radius * sqrt((float(i) + 0.5) / float(SAMPLES));
        vec2 at = vUv + vec2(cos(float(i) * GOLDEN_ANGLE), sin(float(i) * GOLDEN_ANGLE)) * aspect * reach;

        // A sharp subject must not bleed into the blur behind it.
        sum += vec4(source(at), 1.0) * saturate(blurAt(depth(at)) / (reach + 1e-5));
    }
    oColor = vec4(sum.rgb / sum.a, 1.0);
}
