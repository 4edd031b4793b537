namespace Quorbelin.Desktop.Rendering;

/// <summary>The parts of the surface shader that can be left out. Each is a definition of that name, in capitals, in the GLSL.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Moving = 1 << 2,
    Textured = 1 << 3,
    Pattern = 1 << 4,
    Overpattern = 1 << 5,
    Lit = 1 << 6,
    Glossy = 1 << 7,
    Glass = 1 << 8,
    Caustics = 1 << 9,
    Backlit = 1 << 10,
    Blended = 1 << 11,
    Additive = 1 << 12,
    Peephole = 1 << 13,
}

/// <summary>Names one compilation of the surface shader.</summary>
internal readonly record struct SurfaceVariant(SurfaceFeatures Features, ShaderSnippet? Snippet)
{
    public static SurfaceVariant For(in DrawItem item, Atmosphere water)
    {
        var material = item.Material;
        var isLit = material.Shading == Shading.Lit;
        var features = When(item.Renderer is SkinnedRenderer, SurfaceFeatures.Skinned)
            | When(item.Renderer is InstancedRenderer, SurfaceFeatures.Instanced)
            | When(material.SwayAmount != 0 || material.WobbleAmount != 0, SurfaceFeatures.Moving)
            | When(material.Texture is not null, SurfaceFeatures.Textured)
            | When(material.Pattern is not null, SurfaceFeatures.Pattern)
            | When(material.SecondPattern is not null, SurfaceFeatures.Overpattern)
            | When(isLit, SurfaceFeatures.Lit)
            | When(isLit && !item.IsPlain && material.Gloss > 0, SurfaceFeatures.Glossy)
            | When(material.Shading == Shading.Glass, SurfaceFeatures.Glass)
            | When(isLit && !item.IsPlain && water.Caustics && material.Caustics > 0, SurfaceFeatures.Caustics)
            | When(material.DoubleSided && material.Shading != Shading.Unlit, SurfaceFeatures.Backlit)
            | When(material.Blend != Blend.Opaque, SurfaceFeatures.Blended)
            | When(material.Blend == Blend.Additive, SurfaceFeatures.Additive)
            | When(item.IsInTheWay, SurfaceFeatures.Peephole);
        return new SurfaceVariant(features, material.Snippet);
    }

    public ShaderSource Source(string file)
    {
        var source = new ShaderSource().Define($"MAX_BONES {Skeleton.MAX_BONES}");
        foreach (var feature in Enum.GetValues<SurfaceFeatures>())
        {
            source.Define(feature.ToString().ToUpperInvariant(), Features.HasFlag(feature));
        }

        return source.Include("Common.glsl", "View.glsl", "Lighting.glsl", file)
            .Fill("declarations", Snippet?.Declarations)
            .Fill("deform", Snippet?.Deform)
            .Fill("vertex", Snippet?.Vertex)
            .Fill("surface", Snippet?.Surface);
    }

    private static SurfaceFeatures When(bool condition, SurfaceFeatures feature) => condition ? feature : 0;
}
