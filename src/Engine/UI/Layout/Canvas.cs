namespace Quorbelin.Engine.UI;

/// <summary>The root of a UI: at least 1920 by 1080 units, scaled to fit the display and widened or heightened to cover it.</summary>
public sealed class Canvas : Element
{
    /// <summary>The layer of the UI and of the models shown in it.</summary>
    public const int LAYER = 5;

    private bool m_isLayingOut;

    public Canvas(string name = "Canvas")
        : base(name)
    {
        Add(new Registration());
    }

    public static Vector2 ReferenceSize => new(1920f, 1080f);

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = Runtime.Current.Display.Size / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The display's size in units.</summary>
    public static Vector2 Extent => Runtime.Current.Display.Size / PixelsPerUnit;

    /// <summary>A canvas of a higher order is drawn over, and takes the pointer before, one of a lower.</summary>
    public int Order { get; init; }

    internal static Matrix3x2 ToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = Runtime.Current.Display.Size / 2f };

    /// <summary>A pixel as a position from the centre of the canvas.</summary>
    public static Vector2 PositionOf(Vector2 pixel) => (pixel - Runtime.Current.Display.Size / 2f) / PixelsPerUnit;

    /// <summary>Lays out everything that shows. It runs only when someone needs the result, so an unseen UI costs nothing.</summary>
    public void Layout()
    {
        if (m_isLayingOut)
        {
            return;
        }

        m_isLayingOut = true;
        try
        {
            BeginLayout();
            Arrange(Extent, Matrix3x2.CreateTranslation(-Extent / 2f));
        }
        finally
        {
            m_isLayingOut = false;
        }
    }

    private sealed class Registration : Component
    {
        protected override void OnEnable() => UISystem.Current.Add((Canvas)Node);

        protected override void OnDisable() => UISystem.Current.Remove((Canvas)Node);
    }
}
