namespace Quorbelin.Engine.Graphics;

/// <summary>The water that a camera looks through: its colours, its fog and the light that falls into it.</summary>
public sealed class Atmosphere
{
    /// <summary>The one that every camera without its own uses.</summary>
    public static Atmosphere Current => GraphicsSettings.Current.Atmosphere;

    /// <summary>The water above and below the horizon; without it the water is <see cref="FogColor"/> all round.</summary>
    public Sky? Sky { get; set; } = new(Color.Hex(0x58C6D8), Color.Hex(0x2387B8), Color.Hex(0x16296B));

    /// <summary>The water at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0x1A4F94);

    public float FogStart { get; set; } = 7;

    /// <summary>The distance from which on there is only water.</summary>
    public float FogEnd { get; set; } = 60;

    /// <summary>Pushes the fog away from the eye, so that a camera that backs off still sees its subject.</summary>
    public float FogOffset { get; set; }

    /// <summary>Points towards the light.</summary>
    public Vector3 LightDirection { get; set; } = new(-0.3f, 0.85f, -0.42f);

    /// <summary>Whether <see cref="LightDirection"/> is taken in the camera's space.</summary>
    public bool LightFollowsCamera { get; set; }

    public Color LightColor { get; set; } = new(0.6f, 0.56f, 0.45f);

    public Color AmbientAbove { get; set; } = new(0.5f, 0.57f, 0.64f);

    public Color AmbientBelow { get; set; } = new(0.5f, 0.47f, 0.66f);

    public Color RimColor { get; set; } = new(0.55f, 0.9f, 1);

    public bool Caustics { get; set; } = true;

    public Color CausticsColor { get; set; } = new(0.42f, 0.52f, 0.5f);

    /// <summary>The width of one tile of the caustics, in world units.</summary>
    public float CausticsScale { get; set; } = 7;

    /// <summary>Nothing sways in the current or wobbles: for a picture drawn once, which must stay inside the outline it was framed to.</summary>
    public bool IsStill { get; set; }

    /// <summary>Clear water and a light from the front, for showing one model.</summary>
    public static Atmosphere Studio() => new()
    {
        FogStart = 1e4f,
        FogEnd = 2e4f,
        Caustics = false,
        LightFollowsCamera = true,
        LightDirection = new Vector3(-0.4f, 0.7f, -0.6f),
    };
}

/// <summary>The colours of the water from overhead (<paramref name="Top"/>) down to below the horizon.</summary>
public sealed record Sky(Color Top, Color Upper, Color Lower)
{
    /// <summary>The halo that is added round the direction of the light.</summary>
    public Color Moon { get; init; } = new(0.4f, 0.25f, 0.15f);

    /// <summary>The sines of the elevations at which the water is Lower, the fog's colour, Upper and Top.</summary>
    public Vector4 Heights { get; init; } = new(-0.5f, -0.08f, 0.2f, 0.55f);
}
