namespace Quorbelin.Engine.Graphics;

/// <summary>How a surface looks. Features that are left at zero are left out of its shader and cost nothing.</summary>
public sealed class Material
{
    public Material()
    {
        Color = Color.White;
        UvScale = Vector2.One;
        Rim = 0.35f;
        Fog = 1;
        SwaySpeed = 1;
        WobbleSpeed = 8;
        WobbleWaves = 1;
    }

    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Makes a blended surface hide what is drawn behind it later, as an opaque one always does.</summary>
    public bool WritesDepth { get; set; }

    /// <summary>Draws the surface even where something stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Opens a peephole where it would block the view from within the camera's <see cref="Camera.Clearance"/>.</summary>
    public bool GivesWay { get; set; }

    /// <summary>Lower orders are drawn first, whatever their distance.</summary>
    public int Order { get; set; }

    public Texture? Texture { get; set; }

    public Pattern? Pattern { get; set; }

    /// <summary>Painted over <see cref="Pattern"/>.</summary>
    public Pattern? SecondPattern { get; set; }

    public ShaderSnippet? Snippet { get; set; }

    /// <summary>The numbers below, and those of the snippet's own uniforms.</summary>
    public ShaderValues Values { get; private set; } = new();

    /// <summary>Multiplies the vertices' colours.</summary>
    public Color Color
    {
        get => new(Values[Uniforms.Color]);
        set => Values.Set(Uniforms.Color, value);
    }

    public Vector2 UvScale
    {
        get => Values[Uniforms.UvTransform].AsVector2();
        set => Values.Set(Uniforms.UvTransform, Values[Uniforms.UvTransform] with { X = value.X, Y = value.Y });
    }

    public Vector2 UvOffset
    {
        get => new(Values[Uniforms.UvTransform].Z, Values[Uniforms.UvTransform].W);
        set => Values.Set(Uniforms.UvTransform, Values[Uniforms.UvTransform] with { Z = value.X, W = value.Y });
    }

    /// <summary>The strength of the highlight. At 0 the surface is lit at its vertices only, which is much cheaper.</summary>
    public float Gloss
    {
        get => Values[Uniforms.Gloss].X;
        set => Values.Set(Uniforms.Gloss, value);
    }

    /// <summary>The strength of the cool light along the silhouette.</summary>
    public float Rim
    {
        get => Values[Uniforms.Rim].X;
        set => Values.Set(Uniforms.Rim, value);
    }

    /// <summary>Self-light and bloom, 0 to 1.</summary>
    public float Glow
    {
        get => Values[Uniforms.Glow].X;
        set => Values.Set(Uniforms.Glow, value);
    }

    /// <summary>How much light comes through from behind.</summary>
    public float Translucency
    {
        get => Values[Uniforms.Translucency].X;
        set => Values.Set(Uniforms.Translucency, value);
    }

    /// <summary>How much an additive surface also hides what is behind it, which keeps its colour from washing out to white.</summary>
    public float Cover
    {
        get => Values[Uniforms.Cover].X;
        set => Values.Set(Uniforms.Cover, value);
    }

    /// <summary>The share of the fog that the surface takes.</summary>
    public float Fog
    {
        get => Values[Uniforms.Fog].X;
        set => Values.Set(Uniforms.Fog, value);
    }

    /// <summary>The strength of the rippling light from above.</summary>
    public float Caustics
    {
        get => Values[Uniforms.Caustics].X;
        set => Values.Set(Uniforms.Caustics, value);
    }

    /// <summary>How far the current moves a vertex, in world units.</summary>
    public float SwayAmount
    {
        get => Values[Uniforms.SwayAmount].X;
        set => Values.Set(Uniforms.SwayAmount, value);
    }

    /// <summary>The pace of the sway; 1 is a calm sea.</summary>
    public float SwaySpeed
    {
        get => Values[Uniforms.SwaySpeed].X;
        set => Values.Set(Uniforms.SwaySpeed, value);
    }

    /// <summary>The sideways reach of a wave that travels down the model from nose to tail, in model units.</summary>
    public float WobbleAmount
    {
        get => Values[Uniforms.WobbleAmount].X;
        set => Values.Set(Uniforms.WobbleAmount, value);
    }

    /// <summary>The pace of the wobble, in radians a second.</summary>
    public float WobbleSpeed
    {
        get => Values[Uniforms.WobbleSpeed].X;
        set => Values.Set(Uniforms.WobbleSpeed, value);
    }

    /// <summary>The wobble's waves to one model unit.</summary>
    public float WobbleWaves
    {
        get => Values[Uniforms.WobbleWaves].X;
        set => Values.Set(Uniforms.WobbleWaves, value);
    }

    public Material Set(string uniform, float value) => Set(uniform, new Vector4(value, 0, 0, 0));

    public Material Set(string uniform, Vector4 value)
    {
        Values.Set(uniform, value);
        return this;
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = Values.Clone();
        return copy;
    }
}

public enum Shading
{
    /// <summary>Soft wrapped light with a cool rim.</summary>
    Lit,

    Unlit,

    /// <summary>Clear in the middle, bright and iridescent at the edge. The colour's alpha is the opacity of the middle.</summary>
    Glass,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
