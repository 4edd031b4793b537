/*
 * Poses one list entry on an arc by holding a stopped animation clip at the carousel's position,
 * and reports clicks and selection. UpdateContent binds the entry and its icon; UpdatePosition
 * picks the point of the clip to show. The context shared with ArcScrollView carries the selected
 * index to the cell and the clicked index back.
 */
namespace Velmo.Game.UI;

/// <summary>One creature's icon on the arc. A clip that is held still at its position is the curve that it follows.</summary>
public sealed class ArcCell : CarouselCell<ArcScrollView.ItemData, ArcScrollView.SharedContext>
{
    private const string SCROLL = "Scroll";
    private const float RADIUS = 900f;
    private const float SWEEP_DEGREES = 64f;

    /// <summary>
    /// At t = 0.5 the angle is 0, so the icon sits at x = 0, y = Gap.HUGE, at full scale. At t = 0
    /// the angle is -32 degrees: x is about -477, y about 137 lower, and the scale 0.5.
    /// </summary>
    private static readonly AnimationGraph s_graph = new AnimationGraph().State(SCROLL, new AnimationClip(SCROLL, seconds: 1f)
        .Position("Root", t => new Vector3(RADIUS * Angles.Sin(AngleAt(t)), Gap.HUGE + RADIUS * (Angles.Cos(AngleAt(t)) - 1f), 0f))
        .Rotation("Root", t => new Vector3(0f, 0f, -AngleAt(t)))
        .Scale("Root", t => new Vector3(0.5f + 0.5f * MathF.Sin(t * MathF.PI))));

    private Animator m_animator = null!;
    private Image m_iconTex = null!;
    private UIButton m_button = null!;
    private float m_currentPosition;
    private ArcScrollView.ItemData? m_itemData;

    public static ArcCell Build()
    {
        var cell = new ArcCell();
        return new Element(nameof(ArcCell))
            .With(Kit.RoundButton("Root", out cell.m_button, Sizes.CELL_SMALL, Kit.Icon(size: Sizes.ICON_HUGE).As(out cell.m_iconTex)))
            .With(new Animator { Graph = s_graph, Speed = 0f }, out cell.m_animator)
            .Add(cell);
    }

    public override void UpdateContent(ArcScrollView.ItemData? item)
    {
        m_itemData = item;
        if (item is null)
        {
            return;
        }

        if (Tables.Friend[item.Index] is { } row)
        {
            m_iconTex.Sprite = IconUtils.Friend.GetSprite(row.Icon);
        }

        // Binding the selected cell also notifies its item, so the handler can run again for the
        // same item.
        if (Context.SelectedIndex == Index)
        {
            item.SelectedEventHandler.SafeInvoke(item);
        }
    }

    public override void UpdatePosition(float position)
    {
        // Kept even while the animator is not running, so that OnEnable can pose the cell there.
        m_currentPosition = position;
        if (m_animator.IsRunning)
        {
            m_animator.Play(SCROLL, position);
        }
    }

    protected override void OnWake() => m_button.SetClickEvent(OnBtnClick);

    protected override void OnEnable() => UpdatePosition(m_currentPosition);

    private static float AngleAt(float position) => (position - 0.5f) * SWEEP_DEGREES;

    private void OnBtnClick(Node go)
    {
        Context.OnCellClicked.SafeInvoke(Index);
        // SelectCell ignores an index that is already selected, but the item's handler still runs
        // on such a click.
        m_itemData?.SelectedEventHandler.SafeInvoke(m_itemData);
    }
}
