namespace Quorbelin.Engine.Graphics;

/// <summary>A camera's geometry, worked out once for one drawing of its view.</summary>
public readonly struct View
{
    /// <summary>Levels of detail are chosen as if every view of the screen were this many pixels high.</summary>
    private const float REFERENCE_HEIGHT = 720;

    private readonly Vector2 m_sideSlopes;
    private readonly float m_pixelsPerUnit;
    private readonly float m_truePixelsPerUnit;

    /// <param name="detail">Below 1, coarser meshes are chosen than the quality level alone would choose.</param>
    public View(Camera camera, float detail = 1)
    {
        var node = camera.Node;
        (Eye, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        (Near, Far, HalfExtent) = (camera.Near, camera.Far, camera.HalfExtent);
        Clearance = camera.Clearance;
        Atmosphere = camera.Atmosphere ?? Atmosphere.Current;
        FogStart = MathF.Min(Atmosphere.FogStart + Atmosphere.FogOffset, camera.FarthestFogStart);
        m_sideSlopes = Vector2.SquareRoot(Vector2.One + HalfExtent * HalfExtent);
        m_truePixelsPerUnit = camera.PixelSize.Y / (2 * HalfExtent.Y);
        var height = MathF.Min(camera.Target?.Height ?? REFERENCE_HEIGHT, REFERENCE_HEIGHT);
        m_pixelsPerUnit = detail * height / (2 * HalfExtent.Y) * GraphicsSettings.Current.Quality switch
        {
            GraphicsQuality.Low => 0.6f,
            GraphicsQuality.Medium => 0.8f,
            _ => 1,
        };
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    /// <inheritdoc cref="Camera.HalfExtent"/>
    public Vector2 HalfExtent { get; }

    /// <inheritdoc cref="Camera.Clearance"/>
    public float Clearance { get; }

    public Atmosphere Atmosphere { get; }

    public float FogStart { get; }

    /// <summary>It is one frame of many, and makes do with a coarser mesh or texture while a finer one is being made.</summary>
    public bool IsLive { get; init; }

    /// <summary>The processor draws it, so corners are cut where the eye cannot tell.</summary>
    public bool IsThrifty { get; init; }

    /// <summary>From world space to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4
    {
        M11 = 1 / HalfExtent.X,
        M22 = 1 / HalfExtent.Y,
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    /// <summary>Whether any of the sphere may lie inside the frustum.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Eye;
        var ahead = Vector3.Dot(offset, Forward);
        return ahead + radius > Near && ahead - radius < Far
            && MathF.Abs(Vector3.Dot(offset, Right)) - ahead * HalfExtent.X < radius * m_sideSlopes.X
            && MathF.Abs(Vector3.Dot(offset, Up)) - ahead * HalfExtent.Y < radius * m_sideSlopes.Y;
    }

    /// <summary>How wide something looks from a distance, as the levels of detail count it.</summary>
    public float PixelsAcross(float size, float distance) => size * m_pixelsPerUnit / MathF.Max(distance, Near);

    /// <summary>How many of the picture's own pixels something spans from a distance.</summary>
    internal float TruePixelsAcross(float size, float distance) => size * m_truePixelsPerUnit / MathF.Max(distance, Near);

    internal T? Obtain<T>(Deferred<T> detail) where T : class => IsLive ? detail.ValueIfReady : detail.Value;
}
