const float TAU = 6.28318;

// How far the light is through its loop, from 0 to 1. Each motion makes whole turns in a loop, so that the loop joins up.
// Caustics.cs paints the same light ahead, and must be kept in step with this.
uniform float uPhase;

// Bright along the borders between wandering cells, and brightest where three of them meet. Tiles.
float web(vec2 uv, float cells, float turns)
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
        vec2 swing = abs(fract(seed + uPhase * floor(turns * (0.6 + seed.yx * 0.4) + 0.5)) * 2.0 - 1.0);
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
    float turn = uPhase * TAU;
    vec2 uv = vUv + 0.022 * sin(vUv.yx * TAU * 3.0 + turn * vec2(4.0, 3.0)) + 0.008 * sin(vUv.yx * TAU * 7.0 - turn * 5.0);
    float swell = 0.7 + 0.3 * sin((vUv.x + vUv.y) * TAU + turn * 2.0) * sin((vUv.x - 2.0 * vUv.y) * TAU - turn * 2.0);
    oColor = vec4(swell * web(uv, 5.0, 2.88) + 0.3 * web(uv.yx + 0.3, 7.0, 3.84));
}
