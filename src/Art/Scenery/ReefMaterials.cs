namespace Velmo.Art.Scenery;

/// <summary>The surfaces that the reef shares. All that is large is lit at its vertices and reads at most two textures.</summary>
internal static class ReefMaterials
{
    /// <summary>The radius of the moonlit sand; beyond it the floor sinks into the colour of the water.</summary>
    public const string Reach = "uReach";

    private const int MazeWaves = 14;

    public static Material Sand { get; } = new()
    {
        Name = "Sand",
        Rim = 0,
        Caustics = 0.75f,
        Snippet = new ShaderSnippet
        {
            Declarations = "uniform float uReach;",
            Vertex = """
                float radius = length(world.xz * vec2(0.9, 1.15) + vec2(0.0, 1.0));
                vec3 water = waterColor(-view);
                color.rgb = mix(color.rgb, water * 1.25 + 0.03, 0.85 * smoothstep(uReach * 0.3, uReach * 1.25, radius));
                float lost = smoothstep(uReach * 0.8, 38.0, length(world.xz));
                color.rgb *= 1.0 - lost;
                custom = vec4(water * lost, 0.13 * (1.0 - smoothstep(6.0, 34.0, length(uEye - world))));
                """,
            Surface = """
                float crest = fract(world.z * 1.7 + world.x * 0.55 + noise(world.xz * 0.62) * 1.9);
                float slope = min(crest * 1.43, (1.0 - crest) * 3.33);
                color.rgb *= 1.0 + (smoothstep(0.0, 1.0, slope) - 0.6) * custom.w * vec3(1.2, 1.1, 0.6);
                emission = custom.rgb;
                """,
        },
    };

    public static Material Stone { get; } = new()
    {
        Name = "Stone",
        Rim = 0.16f,
        Caustics = 0.8f,
        Snippet = new ShaderSnippet
        {
            Surface = """
                float grain = noise(vec2(local.x + local.z * 0.6, local.y * 2.2 + local.z * 0.9) * 2.3);
                color.rgb *= 0.95 + 0.09 * smoothstep(0.42, 0.6, grain);
                """,
        },
    };

    public static Material Coral { get; } = new() { Name = "Coral", Rim = 0.22f, SwayAmount = 0.045f, SwaySpeed = 0.9f };

    public static Material SoftCoral { get; } = new() { Name = "Soft coral", Rim = 0.22f, SwayAmount = 0.11f, DoubleSided = true };

    public static Material Weed { get; } = new() { Name = "Weed", Rim = 0, SwayAmount = 0.13f, DoubleSided = true, Translucency = 1 };

    public static Material Kelp { get; } =
        new() { Name = "Kelp", Rim = 0, SwayAmount = 0.4f, SwaySpeed = 0.55f, DoubleSided = true, Translucency = 1 };

    /// <summary>For props: toy-like and polished.</summary>
    public static Material Polished { get; } = new() { Name = "Polished", Gloss = 0.6f, Rim = 0.3f };

    /// <summary>Sways in step with <see cref="Coral"/>, whose ribs carry it.</summary>
    public static Material Lace => field ??= new Material
    {
        Name = "Lace",
        Blend = Blend.Alpha,
        DoubleSided = true,
        Rim = 0,
        Translucency = 1,
        SwayAmount = Coral.SwayAmount,
        SwaySpeed = Coral.SwaySpeed,
        Texture = PaintLace(),
        UvScale = new Vector2(2.4f),
    };

    public static Material Maze => field ??= new Material { Name = "Maze", Rim = 0.22f, Texture = PaintMaze() };

    private static Texture PaintLace()
    {
        const int Cells = 8;
        Texture lace = Texture.Paint(128, 128, uv =>
            Interp.Lerp(Color.White, new Color(0.8f, 0.75f, 0.9f, 0.42f), Interp.SmoothStep(0.1f, 0.22f, TilingNoise.Cells(uv * Cells, Cells).ToBorder)));
        lace.Mipmaps = true;
        return lace;
    }

    /// <summary>Waves of one length running every way add up to a labyrinth.</summary>
    private static Texture PaintMaze()
    {
        var rng = new Rng(5);
        Vector3[] waves =
        [
            .. Enumerable.Range(0, MazeWaves).Select(i => i * 180f / MazeWaves).Select(angle =>
                new Vector3(MathF.Round(Angles.Cos(angle) * 8), MathF.Round(Angles.Sin(angle) * 8), rng.Value()) * MathF.Tau),
        ];
        Texture maze = Texture.Paint(192, 192, uv =>
        {
            float height = waves.Sum(wave => MathF.Sin(Vector3.Dot(wave, new Vector3(uv, 1))));
            return Interp.Lerp(new Color(0.72f, 0.42f, 0.4f), Color.White, Interp.SmoothStep(-2.2f, 0.4f, height));
        });
        maze.Mipmaps = true;
        return maze;
    }
}
