namespace Quorbelin.Engine.Graphics;

/// <summary>The names under which a material's own values reach its shader, and under which a renderer overrides them.</summary>
public static class Uniforms
{
    public const string Color = "uColor";

    /// <summary>The texture's scale in X and Y, its offset in Z and W.</summary>
    public const string UvTransform = "uUvTransform";

    public const string Gloss = "uGloss";
    public const string Rim = "uRim";
    public const string Glow = "uGlow";
    public const string Translucency = "uTranslucency";
    public const string Cover = "uCover";
    public const string Fog = "uFog";
    public const string Caustics = "uCaustics";
    public const string SwayAmount = "uSwayAmount";
    public const string SwaySpeed = "uSwaySpeed";
    public const string WobbleAmount = "uWobbleAmount";
    public const string WobbleSpeed = "uWobbleSpeed";
    public const string WobbleWaves = "uWobbleWaves";
}
