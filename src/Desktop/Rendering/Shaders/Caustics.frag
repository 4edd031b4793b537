const float TAU = 6.28318;

// Bright along the borders between wandering cells, and brightest where three of them meet. Tiles.
float web(vec2 uv, float cells, float time)
{
    vec2 point = uv * cells;
    vec2 home = floor(point);
    float nearest = 9.0;
    float second = 9.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = home + vec2(i % 3 - 1, i / 3 - 1);
        vec2 id = mod(cell + 0.5, cells);
        vec2 seed = fract(vec2(dot(id, id.yx * 0.371 + vec2(0.618, 0.283)), dot(id, id * 0.233 + vec2(0.177, 0.755))));
        vec2 swing = abs(fract(seed + time * (0.6 + seed.yx * 0.4)) * 2.0 - 1.0);
        vec2 offset = cell + 0.15 + 0.7 * smoothstep(0.0, 1.0, swing) - point;
        float range = dot(offset, offset);
        second = min(second, max(nearest, range));
        nearest = min(nearest, range);
    }
    float border = nearest / second;
    return border * border * (0.45 + 0.55 * border * border) * (0.2 + nearest * 2.4);
}

void main()
{
    vec2 uv = vUv + 0.022 * sin(vUv.yx * TAU * 3.0 + uTime * vec2(0.7, 0.55)) + 0.008 * sin(vUv.yx * TAU * 7.0 - uTime * 0.9);
    float swell = 0.7 + 0.3 * sin((vUv.x + vUv.y) * TAU + uTime * 0.4) * sin((vUv.x - 2.0 * vUv.y) * TAU - uTime * 0.3);
    oColor = vec4(swell * web(uv, 5.0, uTime * 0.09) + 0.3 * web(uv.yx + 0.3, 7.0, uTime * 0.12));
}
