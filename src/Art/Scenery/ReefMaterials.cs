/*
 * Supplies one shared instance of each material, so a change made to one at run time shows on
 * everything drawn with it. Most are built when the class is first used; the two with a texture
 * wait until they are first read and are then kept. In the two shader snippets the vertex stage
 * works out tints and strengths and hands them on in custom, and the surface stage turns them into
 * fine pattern.
 */
namespace Velmo.Art.Scenery;

/// <summary>The surfaces that the reef shares. All that is large is lit at its vertices and reads at most two textures.</summary>
internal static class ReefMaterials
{
    /// <summary>The radius of the moonlit sand; beyond it the floor sinks into the colour of the water.</summary>
    public const string Reach = "uReach";

    /// <summary>
    /// Corals shine through the water, so that the far ones keep their colours, but not so far as to outshine the creatures.
    /// </summary>
    private const float CoralFog = 0.47f;

    /// <summary>
    /// Whoever draws the sand must set uReach above 0 and below 47.5, because smoothstep needs its
    /// first edge, uReach * 0.8, to lie under 38. With a reach of 20 the sand starts to vanish 16
    /// from the middle and is half gone at 27. What the colour loses there, the water's colour
    /// regains as emission through custom.rgb. The ripples rise over 70% of their length and fall
    /// over 30%, and fade out between 6 and 34 from the eye.
    /// </summary>
    public static Material Sand { get; } = new()
    {
        Name = "Sand",
        Rim = 0,
        Caustics = 0.62f,
        Snippet = new ShaderSnippet
        {
            Declarations = "uniform float uReach;",
            Vertex = """
                float radius = length(position.xz * vec2(0.8, 1.15) + vec2(0.0, uReach * 0.15));
                vec3 water = waterColor(-view);
                vec3 moonlit = mix(vec3(0.97, 0.9, 0.82), uWaterTop + 0.2, 0.2);
                vec3 shallows = mix(uWaterTop, uWaterUpper, 0.55) * 0.8 + vec3(0.2, 0.15, 0.25);
                vec3 deeps = uWaterHorizon * 0.9 + vec3(0.04, 0.0, 0.08);
                color.rgb *= mix(moonlit, shallows, smoothstep(uReach * 0.1, uReach * 0.68, radius));
                color.rgb = mix(color.rgb, deeps * (0.45 + color.b * 0.6), smoothstep(uReach * 0.45, uReach * 1.35, radius));
                float lost = smoothstep(uReach * 0.8, 38.0, length(position.xz));
                color.rgb *= 1.0 - lost;
                custom = vec4(water * lost, 0.15 * (1.0 - smoothstep(6.0, 34.0, length(uEye - world))));
                """,
            Surface = """
                float crest = fract(world.z * 1.7 + world.x * 0.55 + noise(world.xz * 0.62) * 1.9);
                float slope = min(crest * 1.43, (1.0 - crest) * 3.33);
                color.rgb *= 1.0 + (smoothstep(0.0, 1.0, slope) - 0.6) * custom.w * vec3(1.2, 1.1, 0.6);
                emission = custom.rgb;
                """,
        },
    };

    /// <summary>
    /// Bands repeat about every 0.77 of height, brightening slowly and then dropping sharply, with
    /// noise to bend them. Their strength, in custom.w, is 0.17 on an upright wall but 0.05 on a
    /// level top, where a single band would spread into a wide blotch.
    /// </summary>
    public static Material Stone { get; } = new()
    {
        Name = "Stone",
        Rim = 0.2f,
        Fog = 0.96f,
        GivesWay = true,
        Caustics = 0.8f,
        Snippet = new ShaderSnippet
        {
            Vertex = """
                color.rgb *= mix(vec3(1.0), uWaterTop + 0.2, 0.25);
                float stratum = position.y * 1.3 + position.x * 0.25;
                custom = vec4(position.xz * 0.8 + position.y * 0.6, stratum, 0.17 - 0.12 * normal.y * normal.y);
                """,
            Surface = """
                float layer = fract(custom.z + noise(custom.xy) * 1.1);
                color.rgb *= 1.0 + (min(layer * 1.15, (1.0 - layer) * 8.0) - 0.5) * custom.w;
                """,
        },
    };

    /// <summary>
    /// Lace copies this sway once, when it is first read, so a later change here would part the
    /// ribs from their lace.
    /// </summary>
    public static Material Coral { get; } =
        new() { Name = "Coral", Rim = 0.18f, Fog = CoralFog, SwayAmount = 0.045f, SwaySpeed = 0.9f, GivesWay = true };

    public static Material SoftCoral { get; } =
        new() { Name = "Soft coral", Rim = 0.18f, Fog = CoralFog, SwayAmount = 0.11f, DoubleSided = true, GivesWay = true };

    /// <summary>
    /// Its fog lies between the corals' 0.47 and the kelp's 0.95, so distant weed fades sooner than
    /// coral.
    /// </summary>
    public static Material Weed { get; } =
        new() { Name = "Weed", Rim = 0, Fog = 0.75f, SwayAmount = 0.13f, DoubleSided = true, Translucency = 1, GivesWay = true };

    /// <summary>
    /// Sways about three times as far as weed, but slower than coral.
    /// </summary>
    public static Material Kelp { get; } =
        new()
        {
            Name = "Kelp",
            Rim = 0,
            Fog = 0.95f,
            SwayAmount = 0.4f,
            SwaySpeed = 0.55f,
            DoubleSided = true,
            Translucency = 1,
            GivesWay = true,
        };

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
        GivesWay = true,
        Fog = CoralFog,
        SwayAmount = Coral.SwayAmount,
        SwaySpeed = Coral.SwaySpeed,
        Texture = CoralTextures.Lace(),
        UvScale = new Vector2(1.9f),
    };

    /// <summary>
    /// Shares the rim and fog of Coral, so that both fade alike with distance.
    /// </summary>
    public static Material Maze => field ??=
        new Material
        {
            Name = "Maze",
            Rim = 0.18f,
            Fog = CoralFog,
            Texture = CoralTextures.Maze(),
            UvScale = new Vector2(0.85f),
            GivesWay = true,
        };
}
