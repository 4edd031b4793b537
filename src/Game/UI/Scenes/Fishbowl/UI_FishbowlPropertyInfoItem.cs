/*
 * Shows how much of one water property is left, as a slider whose colour depends on the band the
 * share falls in. Rebuild creates a gauge for each property of a bowl, and SetData resets it and
 * draws it at once. From then on the owner calls Refresh, which either chooses a band or continues
 * a running colour change. That change advances by the frame time on every call, so Refresh is
 * meant to run once per frame.
 */
namespace Velmo.Game.UI;

/// <summary>The gauge of a bowl's oxygen or temperature. Its colour melts from one band into the next as it runs down.</summary>
public class UI_FishbowlPropertyInfoItem : UIComponent
{
    private const float LOW_UP_TO = 0.2f;
    private const float MIDDLE_UP_TO = 0.5f;
    private const float COLOR_TWEEN_PER_SEC = 0.3f;
    private const float NAME_WIDTH = 104f;

    protected FishbowlPropertyData? m_fishbowlPropertyData;

    private Image m_iconImg = null!;
    private Label m_nameText = null!;
    private UI_SliderItem m_sliderItem = null!;
    private Label m_leftTextObj = null!;
    private Label m_rightTextObj = null!;
    private int m_durationMax;
    private bool m_isColorTweening;
    private float m_timer;
    private int? m_colorIndex;
    private int? m_shownPercent;

    /// <summary>The share that is left. An advert fills it beyond 1.</summary>
    public float Progress => m_fishbowlPropertyData is null || m_durationMax <= 0 ? 0f : m_fishbowlPropertyData.duration / m_durationMax;

    private bool IsTemperature => m_fishbowlPropertyData?.propertyType == eFishbowlPropertyType.Temperature;

    /// <summary>Replaces the gauges in a grid by one for each property of a bowl.</summary>
    public static void Rebuild<T>(List<T> items, Element grid, FishbowlData bowl) where T : UI_FishbowlPropertyInfoItem, new()
    {
        // Each old gauge is hidden first, so it is out of sight whenever its destruction takes
        // effect. The list is cleared only after the loop, because changing it during the loop
        // would throw.
        foreach (var old in items)
        {
            old.Node.SetActive(false);
            old.SafeDestroy();
        }

        items.Clear();
        foreach (var property in bowl.propertyDataList)
        {
            var item = Build<T>();
            item.Node.Name = $"{property.propertyType}";
            item.Node.Spawn(grid);
            // A property without a row gets a maximum of 0, which Progress turns into an empty
            // gauge instead of dividing by zero.
            item.SetData(property, bowl.GetPropertyRow(property.propertyType)?.Duration ?? 0);
            items.Add(item);
        }
    }

    public void SetData(FishbowlPropertyData fishbowlPropertyData, int durationMax)
    {
        m_fishbowlPropertyData = fishbowlPropertyData;
        m_durationMax = durationMax;
        m_isColorTweening = false;
        m_timer = 0f;
        // With no band remembered, the first ChooseColor sets its colour directly instead of
        // blending from the colour of the previous data.
        m_colorIndex = m_shownPercent = null;

        m_iconImg.Sprite = IsTemperature ? Icons.Temperature : Icons.Oxygen;
        m_nameText.Key = IsTemperature ? "fishbowl_temperature" : "fishbowl_oxygen";
        m_sliderItem.SetText("");
        m_leftTextObj.SetActive(IsTemperature);
        m_rightTextObj.SetActive(IsTemperature);
        Refresh();
    }

    public void Refresh()
    {
        m_sliderItem.Value = Progress;
        // Rounded up, so a small remainder of 0.004 still reads "1 %" and not "0 %". Temperature
        // shows no figure, as its cold and warm labels lie on the bar.
        var percent = (int)MathF.Ceiling(Progress * 100f);
        if (!IsTemperature && percent != m_shownPercent)
        {
            m_shownPercent = percent;
            m_sliderItem.SetText($"{percent} %");
        }

        if (m_isColorTweening)
        {
            TweenColor();
        }
        else
        {
            ChooseColor();
        }
    }

    protected override Element Layout() =>
        Kit.Row(
            Kit.Icon(size: Sizes.ICON_SMALL).As(out m_iconImg),
            Kit.Caption().Tinted(Theme.Text).Wide(NAME_WIDTH).As(out m_nameText),
            Kit.Layers(
                Kit.Widget(out m_sliderItem).At(Anchor.Across),
                Kit.Row(EndLabel("fishbowl_cold").As(out m_leftTextObj), EndLabel("fishbowl_warm").RightAligned().As(out m_rightTextObj))
                    .InRow(Gap.NONE).Padded(new Insets(12f, 0f))).Grown())
            .InRow(Gap.SMALL).Tall(Sizes.ICON_SMALL + 4f);

    private static Label EndLabel(string key) => Kit.Text(Fonts.OnBar, key).Grown();

    private void ChooseColor()
    {
        // The limits belong to the lower band: 0.2 gives band 0, 0.5 gives band 1, and anything
        // above, even beyond 1, gives band 2. A change of band only starts the blend here; the
        // colour begins to move at the next Refresh.
        var band = Progress <= LOW_UP_TO ? 0 : Progress <= MIDDLE_UP_TO ? 1 : 2;
        m_isColorTweening = m_colorIndex is not null && m_colorIndex != band;
        m_colorIndex = band;
        if (!m_isColorTweening)
        {
            m_sliderItem.Fill.Color = Theme.GaugeBands[band];
        }
    }

    private void TweenColor()
    {
        // The timer passes 1 after about 3.3 seconds (1 / 0.3). Each step blends from the colour
        // already reached, so most of the change happens well before the end. The target band
        // stays fixed meanwhile, and a further change is noticed only when ChooseColor runs again
        // afterwards.
        m_timer += COLOR_TWEEN_PER_SEC * Time.Delta;
        m_sliderItem.Fill.Color = Interp.Lerp(m_sliderItem.Fill.Color, Theme.GaugeBands[m_colorIndex ?? 0], m_timer);
        if (m_timer > 1f)
        {
            m_isColorTweening = false;
            m_timer = 0f;
        }
    }
}
