namespace Velmo.Game.UI;

/// <summary>A button to hold, whose ring shows how fast the avatar is swimming. No screen uses it at present.</summary>
public sealed class UI_PressButtonItem : UIComponent
{
    private const float FILL_PER_SPEED = 0.65f;

    private UIButton m_button = null!;
    private Graphic m_progressImg = null!;
    private Actor? m_actor;

    public bool IsPress { get; private set; }

    public void SetData(Actor actor) => m_actor = actor;

    protected override void OnInitialize()
    {
        m_button.PressedDown += () => IsPress = true;
        m_button.PressedUp += () => IsPress = false;
    }

    protected override void OnUpdate() =>
        m_progressImg.FillAmount = Interp.Clamp01((m_actor?.AnimationController.Speed ?? 0f) * FILL_PER_SPEED);

    protected override Element Layout() =>
        Kit.Layers(Kit.IconButton("Press_Btn", Glyphs.Up, out m_button, Sizes.ICON_HUGE).With(Kit.ProgressRing(out m_progressImg)));
}
