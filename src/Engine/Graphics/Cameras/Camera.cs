namespace Quorbelin.Engine.Graphics;

/// <summary>Looks along its node's +Z. Screen points are in pixels and viewport points from 0 to 1, both from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>Receives each finished frame of the screen, without the UI. The picture is reused for the next frame.</summary>
    public Action<Texture>? FrameCaptured { get; set; }

    /// <summary>The camera whose view fills the screen.</summary>
    public static Camera? Main => DrawRegistry.Current.ScreenCamera;

    /// <summary>From the bottom of the view to its top, in degrees, in a picture no narrower than <see cref="NarrowestAspect"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Width over height. A narrower picture keeps the width that this shape would see, and sees more above and below, so that
    /// nothing at the sides is lost. At 0 the view narrows with its picture.
    /// </summary>
    public float NarrowestAspect { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 300;

    /// <summary>
    /// Within this distance, whatever <see cref="Material.GivesWay"/> melts out of the line of sight. Shaders read it as uClearance.
    /// </summary>
    public float Clearance { get; set; }

    /// <summary>The fog starts no farther away than this, whatever the atmosphere says.</summary>
    public float FarthestFogStart { get; set; } = float.MaxValue;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Of several cameras without a target, the screen shows the one of the highest order.</summary>
    public int Order { get; set; }

    /// <summary>Drawn into on every frame, in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A flat colour behind the world, which may be transparent. Without one the water's sky shows.</summary>
    public Color? Background { get; set; }

    /// <summary>Limits the view to this node and what is under it. The node need not have been spawned.</summary>
    public Node? Subject { get; set; }

    /// <summary>Used in place of <see cref="Atmosphere.Current"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public PostSettings Post { get; } = new();

    /// <summary>The size in pixels of what the camera draws on.</summary>
    public Vector2 PixelSize => Target is null ? Runtime.Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return aspect >= NarrowestAspect
                ? new Vector2(aspect, 1) * slope
                : new Vector2(NarrowestAspect, NarrowestAspect / aspect) * slope;
        }
    }

    public Ray ScreenRay(Vector2 screenPoint) => new(Node.Position, Node.Rotation * AtUnitDistance(screenPoint / PixelSize));

    /// <summary>Z of the result is the distance ahead of the camera: negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        var offset = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfExtent * local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>Moves the camera so that the box fills its view. Yaw 0 looks at a model's face, yaw 90 at its right side.</summary>
    public void Frame(Bounds bounds, float yaw, float pitch)
    {
        var corners = Enumerable.Range(0, 8).Select(i => bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
        Frame([.. corners], yaw, pitch);
    }

    /// <summary>The same for a model as it is posed now, fitted to its very outline.</summary>
    public void Frame(Node model, float yaw, float pitch) =>
        Frame([.. Renderer.Under(model).OfType<MeshRenderer>().SelectMany(renderer => renderer.WorldVertices())], yaw, pitch);

    /// <summary>Draws the view into <see cref="Target"/> at once. The camera need not be enabled.</summary>
    public void Render() => Runtime.Services.Find<IGraphicsDevice>()?.Render(this);

    /// <inheritdoc cref="IGraphicsDevice.Rehearse"/>
    public void Rehearse() => Runtime.Services.Find<IGraphicsDevice>()?.Rehearse(this);

    protected override void OnEnable() => DrawRegistry.Current.Add(this);

    protected override void OnDisable() => DrawRegistry.Current.Remove(this);

    /// <summary>Where two opposite sides of the frustum meet when both touch the points: along the axis, and along Z.</summary>
    private static Vector2 Enclose(Vector3[] points, Vector3 axis, float slope)
    {
        var high = points.Max(point => Vector3.Dot(point, axis) - point.Z * slope);
        var low = points.Min(point => Vector3.Dot(point, axis) + point.Z * slope);
        return new Vector2((high + low) / 2, (low - high) / (2 * slope));
    }

    private Vector3 AtUnitDistance(Vector2 viewportPoint) => new((viewportPoint * 2 - Vector2.One) * HalfExtent, 1);

    private void Frame(Vector3[] points, float yaw, float pitch)
    {
        const float FILL = 0.9f;
        const float SMALLEST_DISTANCE = 0.01f;

        Node.Rotation = Quaternion.Euler(pitch, yaw + 180, 0);
        if (points.Length == 0)
        {
            return;
        }

        var seen = Array.ConvertAll(points, Node.ToLocalDirection);
        var slope = HalfExtent * FILL;
        var across = Enclose(seen, Vector3.UnitX, slope.X);
        var upright = Enclose(seen, Vector3.UnitY, slope.Y);
        var eye = new Vector3(across.X, upright.X, MathF.Min(across.Y, upright.Y));
        var distance = MathF.Max(seen.Average(point => point.Z) - eye.Z, SMALLEST_DISTANCE);
        Node.Position = Node.ToWorldDirection(eye);
        Near = distance / 100;
        Far = distance * 50;
    }
}
