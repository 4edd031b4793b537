namespace Quorbelin.Engine.UI;

/// <summary>Shows a live model, with a camera of its own that keeps it in frame however the turntable turns.</summary>
public sealed class ModelView : Image
{
    private const float LENS = 26f;
    private const float FILL = 0.9f;
    private const int SIZE_STEP = 16;

    /// <summary>Far out of reach of the world's cameras and rays.</summary>
    private static readonly Vector3 s_stagePosition = new(0f, -600f, 0f);

    private readonly Camera m_camera;
    private Node? m_framedModel;

    public ModelView(string name = "")
        : base(name)
    {
        Stretches = true;
        BlocksPointer = true;
        Turntable.AddChild(ModelRoot);
        m_camera = new Node("Camera").Add(new Camera
        {
            Target = new RenderTexture(1, 1),
            Subject = Turntable,
            FieldOfView = LENS,
            Background = Color.Clear,
            Atmosphere = Atmosphere.Studio(),
        });
        AddChild(new Node("Stage") { LocalPosition = s_stagePosition }.With(Turntable, m_camera.Node));
    }

    public Node Turntable { get; } = new("Turntable") { Layer = Canvas.LAYER };

    /// <summary>The parent for the model. The camera frames each new child anew.</summary>
    public Node ModelRoot { get; } = new("Model") { Layer = Canvas.LAYER };

    /// <summary>0 looks the unturned model in the face, 90 at its right side.</summary>
    public float Yaw { get; set; } = 62f;

    public float Pitch { get; set; } = 8f;

    /// <summary>Shows this much room about the turntable instead of fitting the model: for a school that swims about.</summary>
    public float? ViewRadius { get; set; }

    /// <summary>Fits the view again, after the model has changed shape.</summary>
    public void Reframe() => m_framedModel = null;

    internal override void PrepareToDraw(DrawPreparation preparation)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * Canvas.PixelsPerUnit / SIZE_STEP), Vector2.One) * SIZE_STEP;
        if (Sprite is null || pixels != m_camera.PixelSize)
        {
            m_camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y);
            Sprite = new LiveSprite(m_camera.Target);
            Reframe();
        }

        var model = ModelRoot.Children.Count > 0 ? ModelRoot.Children[^1] : null;
        if (model != m_framedModel && model is not null)
        {
            m_framedModel = model;
            Frame();
        }

        base.PrepareToDraw(preparation);
    }

    private void Frame()
    {
        var outline = Outline();
        if (outline.Count == 0)
        {
            return;
        }

        var middle = (outline.Min(point => point.Y) + outline.Max(point => point.Y)) / 2f;
        var limit = m_camera.HalfExtent * FILL;
        var tilt = MathF.Abs(MathF.Sin(float.DegreesToRadians(Pitch)));
        var distance = outline.Max(point => MathF.Max(
            point.X * MathF.Sqrt(1f + limit.X * limit.X) / limit.X,
            (MathF.Abs(point.Y - middle) + point.X * tilt) / limit.Y + point.X));

        var rotation = Quaternion.Euler(Pitch, Yaw + 180f, 0f);
        m_camera.Node.SetLocalPose(Vector3.Up * middle - rotation * Vector3.Forward * distance, rotation, Vector3.One);
        m_camera.Near = Math.Max(distance, 0.01f) / 20f;
        m_camera.Far = Math.Max(distance, 0.01f) * 4f;
    }

    /// <summary>The model's points as their distance from the turntable's axis and their height.</summary>
    private List<Vector2> Outline() => ViewRadius is { } radius
        ? [new Vector2(radius, -radius / 2f), new Vector2(radius, radius / 2f)]
        : [.. Renderer.Under(ModelRoot).OfType<MeshRenderer>().SelectMany(renderer => renderer.WorldVertices())
            .Select(Turntable.Parent!.ToLocalPoint)
            .Select(point => new Vector2(float.Hypot(point.X, point.Z), point.Y))];
}
