/*
 * Lets the player step through a list of species filters and reports each choice to one handler.
 * SetData must come first to supply the handler and the filters; it then selects the first. Steps
 * and resets go through OnSelected, which shows the filter and reports it, while Focus only shows
 * it.
 */
global using OnFriendFilterEventHandler = System.Action<Velmo.Game.Core.eFilterType>;

namespace Velmo.Game.UI;

/// <summary>Steps left and right through the species filters, round and round.</summary>
public sealed class UI_FriendFilterItem : UIComponent
{
    public const int DEFAULT_INDEX = 0;

    private Label m_classTypeText = null!;
    private UIButton m_leftBtn = null!;
    private UIButton m_rightBtn = null!;
    private List<eFilterType> m_filterTypeList = [eFilterType.All];
    private int m_currentIndex;
    private OnFriendFilterEventHandler? m_friendFilterEventHandler;

    /// <summary>Takes the handler, and reports the first filter to it.</summary>
    public void SetData(OnFriendFilterEventHandler? handler, IEnumerable<eFilterType>? excludeFilterTypeList = null)
    {
        m_friendFilterEventHandler = handler;
        // Enum.GetValues sorts by numeric value, so the lowest value that is not excluded becomes
        // the default filter.
        m_filterTypeList = [.. Enum.GetValues<eFilterType>().Except(excludeFilterTypeList ?? [])];
        ResetIndex();
    }

    /// <summary>Shows a filter without reporting it.</summary>
    public void Focus(eFilterType filterType)
    {
        // A filter that is not in the list gives -1, which becomes 0, so the next step starts from
        // the first entry.
        m_currentIndex = Math.Max(0, m_filterTypeList.IndexOf(filterType));
        m_classTypeText.Text = LocalizationEnum.Get(filterType);
    }

    public void ResetIndex() => OnSelected(DEFAULT_INDEX);

    protected override void OnInitialize()
    {
        m_leftBtn.SetClickEvent(_ => Step(-1));
        m_rightBtn.SetClickEvent(_ => Step(1));
    }

    protected override Element Layout() =>
        Kit.Pill(
            Kit.IconButton("Left_Btn", Glyphs.Left, Tone.Quiet, out m_leftBtn, Sizes.TARGET),
            Kit.Name().Centered().As(out m_classTypeText).Grown(),
            Kit.IconButton("Right_Btn", Glyphs.Right, Tone.Quiet, out m_rightBtn, Sizes.TARGET))
            .Padded(Gap.SMALL).Wide(Sizes.FIELD).At(Anchor.Center);

    /// <summary>
    /// Adding the count keeps the left operand from going negative: with 4 filters, stepping left
    /// from 0 gives (0 - 1 + 4) % 4 = 3. The list must hold at least one filter, or the remainder
    /// throws.
    /// </summary>
    private void Step(int by) => OnSelected((m_currentIndex + by + m_filterTypeList.Count) % m_filterTypeList.Count);

    private void OnSelected(int index)
    {
        var filterType = m_filterTypeList.GetSafe(index);
        Focus(filterType);
        m_friendFilterEventHandler.SafeInvoke(filterType);
    }
}
