namespace Velmo.Art.Avatar;

/// <summary>What a piece of a costume is made of. Each is one material.</summary>
internal enum Fabric
{
    Cloth,
    Skin,
    Hair,

    /// <summary>Metal, shell and pearl.</summary>
    Polished,
    Blush,
    Sheer,
    Glass,
}

/// <summary>The materials of costumes. Every worn part has its own, so that dyeing one avatar leaves the other alone.</summary>
public static class Fabrics
{
    public const string SKIN_NAME = "char_body_001_skin";
    public const string BLUSH_NAME = "char_body_001_slash";
    public const string HAIR_NAME = "char_hair_001";

    /// <summary>Loose ends ripple even where their springs are switched off.</summary>
    private const string RIPPLE = """
        float swell = uTime * 2.6 + position.y * 12.0;
        position += vec3(0.6 * sin(swell * 0.7 + 1.0), 0.5 * sin(swell + position.x * 11.0), sin(swell + position.x * 11.0)) * 0.03 * sway;
        """;

    private static readonly ShaderSnippet Rippling = new() { Deform = RIPPLE };

    /// <summary>Her clothes shine a little, so that white neither greys in the deep nor burns out in a bright room.</summary>
    private static readonly ShaderSnippet Moonlit = new()
    {
        Deform = RIPPLE,
        Surface = "emission = color.rgb * vec3(0.25, 0.24, 0.25); color.rgb *= 0.72;",
    };

    /// <summary>Skin keeps its warmth in the blue light.</summary>
    private static readonly ShaderSnippet Warm = new() { Surface = "emission = color.rgb * vec3(0.32, 0.25, 0.22); color.rgb *= 0.76;" };

    /// <summary>A band of sheen lies round the head, broken by the locks.</summary>
    private static readonly ShaderSnippet Sheen = new()
    {
        Deform = RIPPLE,
        Surface = """
            float band = smoothstep(0.02, 0.006, abs(local.y - 0.445 + 0.012 * cos(uv.x * 12.566)));
            emission = color.rgb * vec3(0.26, 0.24, 0.2) + band * 0.1;
            color.rgb *= 0.77;
            """,
    };

    /// <param name="own">The colour of undyed hair.</param>
    internal static Material Make(Fabric fabric, Color own, Pattern? pattern) => fabric switch
    {
        Fabric.Skin => new() { Name = SKIN_NAME, Color = Color.Hex(0xFFDCC2), Translucency = 0.65f, Rim = 0.2f, Snippet = Warm },
        Fabric.Blush => new() { Name = BLUSH_NAME, Color = Color.Hex(0xFF9F9A), Shading = Shading.Unlit, Blend = Blend.Alpha },
        Fabric.Hair => new() { Name = HAIR_NAME, Color = own, Translucency = 0.35f, Rim = 0.25f, Snippet = Sheen },
        Fabric.Polished => new() { Gloss = 0.8f, Translucency = 0.4f, Rim = 0.25f, Snippet = Rippling },
        Fabric.Sheer => new() { Blend = Blend.Alpha, DoubleSided = true, Translucency = 0.9f, Snippet = Rippling },
        Fabric.Glass => new() { Shading = Shading.Glass, Blend = Blend.Alpha, Order = 1 },
        _ => new() { DoubleSided = true, Translucency = 0.45f, Rim = 0.22f, Pattern = pattern, Snippet = Moonlit },
    };
}
