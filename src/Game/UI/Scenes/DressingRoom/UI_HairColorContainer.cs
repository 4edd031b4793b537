/*
 * Lets the player dye the hair that SetData puts in focus, and reports to the owner through four
 * handlers. Clicking the swatch opens the dye view, the picker's changes go out as they happen,
 * and closing the view sends the picker's colour to the apply handler. The Done button only
 * reports false, so the view stays open until HideDyeingView or SetData is called from outside.
 * Call SetEventHandler before any close whose colour must be kept, because without an apply
 * handler the colour goes nowhere.
 */
global using OnHairColorDyeingApplyEventHandler = System.Action<int, Quorbelin.Engine.Maths.Color>;
global using OnHairColorDyeingChangedEventHandler = System.Action<Quorbelin.Engine.Maths.Color>;
global using OnHairColorDyeingResetEventHandler = System.Action<int>;
global using OnHairColorDyeingViewOpenedEventHandler = System.Action<bool>;

namespace Velmo.Game.UI;

/// <summary>The swatch of a hair that can be dyed, and the dye view that it opens. It saves nothing itself.</summary>
public sealed class UI_HairColorContainer : UIComponent
{
    private UI_ColorItem m_dyeingColorItem = null!;
    private Element m_dyeingViewObj = null!;
    private ColorPicker m_colokPicker = null!;
    private UIButton m_resetBtn = null!;
    private UIButton m_doneBtn = null!;
    private OnHairColorDyeingViewOpenedEventHandler? m_viewOpenedEventHandler;
    private OnHairColorDyeingChangedEventHandler? m_changedEventHandler;
    private OnHairColorDyeingResetEventHandler? m_resetEventHandler;
    private OnHairColorDyeingApplyEventHandler? m_applyEventHandler;

    /// <summary>The room that the dye view leaves for the preview.</summary>
    public Insets ViewMargin { get; init; }

    /// <summary>The item that the picker's colour belongs to.</summary>
    public ActorItemTableRowData? Focus { get; private set; }

    public bool IsOpenedDyeingView => m_dyeingViewObj.IsActive;

    public void SetEventHandler(
        OnHairColorDyeingViewOpenedEventHandler viewOpened,
        OnHairColorDyeingChangedEventHandler changed,
        OnHairColorDyeingResetEventHandler reset,
        OnHairColorDyeingApplyEventHandler apply)
    {
        m_viewOpenedEventHandler = viewOpened;
        m_changedEventHandler = changed;
        m_resetEventHandler = reset;
        m_applyEventHandler = apply;
    }

    /// <summary>
    /// The order matters: HideDyeingView runs while Focus is still the previous item, so the
    /// picker's colour is applied under that item's index. Assigning Focus first would send the old
    /// colour with the new index. On the first call Focus is null and nothing is applied. A null or
    /// undyeable row ends with the swatch hidden and the picker's colour unchanged.
    /// </summary>
    public void SetData(ActorItemTableRowData? row)
    {
        HideDyeingView();
        Focus = row;
        m_dyeingColorItem.Node.SetActive(row is { IsDyeable: true });
        if (row is { IsDyeable: true })
        {
            m_dyeingColorItem.SetData(
                UI_ColorItem.eType.HairColor, new UI_ColorItemData { color = row.HairColor, clickEventHandler = OnDyeingBtnClickEvent });
            // The picker has to start from this row's colour, because the next HideDyeingView
            // applies whatever it holds, even if the player never opened the view.
            m_colokPicker.CurrentColor = row.HairColor;
        }
    }

    /// <summary>
    /// Reads the colour back from the focused row, so that a change made to the row elsewhere
    /// reaches both the swatch and the picker.
    /// </summary>
    public void Refresh()
    {
        if (Focus is { } row)
        {
            m_dyeingColorItem.SetColor(row.HairColor);
            m_colokPicker.CurrentColor = row.HairColor;
        }
    }

    public void ShowDyeingView()
    {
        m_dyeingViewObj.SetActive(true);
        m_dyeingColorItem.Node.SetActive(false);
    }

    /// <summary>Applies the picker's colour, whether or not the view was open.</summary>
    public void HideDyeingView()
    {
        m_dyeingViewObj.SetActive(false);
        if (Focus is { IsDyeable: true } row)
        {
            m_dyeingColorItem.Node.SetActive(true);
            m_applyEventHandler?.Invoke(row.Index, m_colokPicker.CurrentColor);
        }
    }

    protected override void OnInitialize()
    {
        m_resetBtn.SetClickEvent(OnResetBtnClick);
        m_doneBtn.SetClickEvent(_ => m_viewOpenedEventHandler.SafeInvoke(false));
    }

    /// <summary>
    /// Paired with OnDisable, so the picker's changes are passed on only while this component is
    /// enabled, and enabling it again does not subscribe twice.
    /// </summary>
    protected override void OnEnable() => m_colokPicker.ColorChanged += OnColorChanged;

    protected override void OnDisable() => m_colokPicker.ColorChanged -= OnColorChanged;

    protected override Element Layout() =>
        Kit.Layers(
            Kit.Widget(new UI_ColorItem { CaptionKey = "avatar_dye" }, out m_dyeingColorItem).Named("Dye").At(Anchor.BottomLeft).Hidden(),
            Kit.Layers(
                Kit.Card(
                    Kit.Heading("avatar_dye_title"),
                    Kit.Note("avatar_dye_desc"),
                    Kit.ColorPicker(out m_colokPicker),
                    Kit.CenteredRow(
                        Kit.Button("Reset_Btn", "avatar_dye_reset", Tone.Quiet, out m_resetBtn),
                        Kit.Button("Done_Btn", "avatar_dye_done", Tone.Primary, out m_doneBtn)))
                    .InColumn(Gap.LARGE).Wide(Sizes.DIALOG).At(Anchor.Center).Appearing())
                .Named("DyeingView").Spaced(ViewMargin).As(out m_dyeingViewObj).Hidden());

    private void OnColorChanged(Color color) => m_changedEventHandler.SafeInvoke(color);

    private void OnDyeingBtnClickEvent()
    {
        Log.Info(nameof(OnDyeingBtnClickEvent));
        if (!IsOpenedDyeingView)
        {
            // The view is switched on before the owner is told, so a handler that looks at the
            // view finds it already open.
            ShowDyeingView();
            m_viewOpenedEventHandler.SafeInvoke(true);
        }
    }

    private void OnResetBtnClick(Node go)
    {
        Log.Info(nameof(OnResetBtnClick));
        if (Focus is { } row)
        {
            // Only the index goes out. The picker and the swatch keep their colours until Refresh
            // or SetData reads the row again.
            m_resetEventHandler.SafeInvoke(row.Index);
        }
    }
}
