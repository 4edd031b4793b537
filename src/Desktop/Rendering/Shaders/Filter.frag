//<declarations>

void main()
{
    vec2 uv = vUv;
    vec3 color = source(uv);
    {
        //<effect>
    }
    oColor = vec4(color, 1.0);
}
