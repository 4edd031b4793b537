in vec3 vColor;
out vec4 oColor;

void main()
{
    // Dithered: eight bits would show bands in so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    oColor = vec4(vColor + grain / 255.0, 0.0);
}
