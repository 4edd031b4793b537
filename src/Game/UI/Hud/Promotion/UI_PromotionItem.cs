/*
 * Plays a queue of shop packages on one banner. SetData stores the list and starts CoPlayAction if
 * none is running; the routine takes one package at a time through ShowNext, which records it as
 * shown, saves and replays the banner's entrance. The routine reads the list afresh on each pass,
 * which is how a new list joins a running show.
 */
namespace Velmo.Game.UI;

public sealed class UI_PromotionItemData
{
    /// <summary>Shop packages, in the order in which they are to be shown.</summary>
    public List<int> packageIdxList = [];
}

/// <summary>The banner that announces newly offered shop packages, one after another.</summary>
public sealed class UI_PromotionItem : UIComponent
{
    private const float START_DELAY = 2f;
    private const float SECONDS_BETWEEN = 180f;
    private const float LAST_SECONDS = 2.5f;

    private Panel m_banner = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private UI_PromotionItemData m_data = new();
    private bool m_isPlaying;

    /// <summary>A show that is running goes on with the new list.</summary>
    public void SetData(UI_PromotionItemData data)
    {
        // Data that comes during the tutorial is dropped, not kept for later, so the caller must
        // send it again.
        if (!GameMgr.Instance.IsTutorialCompleted)
        {
            return;
        }

        m_data = data;
        if (!m_isPlaying && IsRunning)
        {
            StartRoutine(CoPlayAction());
        }
    }

    protected override Element Layout() =>
        Kit.Layers(
            Kit.Pill(
                Kit.Layers(Kit.Glow(Theme.Moonpiece).Spaced(-Gap.MEDIUM), Kit.Icon(size: Sizes.BUTTON).As(out m_iconTex)),
                Kit.Lines(Kit.Caption("hud_promotion").Tinted(Theme.Moonpiece), Kit.Name().As(out m_nameText)))
                .Named("Root").Tall(Sizes.BUTTON_ROUND).Padded(new Insets(Gap.LARGE, 0f, Gap.HUGE, 0f))
                .With(new Entrance { Duration = 0.4f, FromScale = 0.7f, Ease = Easing.OutBack }).As(out m_banner)).Untouchable();

    protected override void OnEnable()
    {
        m_banner.SetActive(false);
        m_isPlaying = false;
    }

    private IEnumerator<Wait> CoPlayAction()
    {
        m_isPlaying = true;
        yield return Wait.Seconds(START_DELAY);
        ShowNext();
        // The banner stays up between packages. Two packages show at 2 and 182 seconds, and the
        // banner goes at 184.5.
        while (m_data.packageIdxList.Count > 0)
        {
            yield return Wait.Seconds(SECONDS_BETWEEN);
            ShowNext();
        }

        yield return Wait.Seconds(LAST_SECONDS);
        m_banner.SetActive(false);
        m_isPlaying = false;
    }

    private void ShowNext()
    {
        var idx = m_data.packageIdxList.FirstOrDefault();
        // This shortens the very list the caller passed in, so it must not be one that is needed
        // afterwards.
        m_data.packageIdxList.Remove(idx);
        // A package without a row is already off the list; the banner stays as it was and the wait
        // goes on.
        if (Tables.Shop[idx] is not { } row)
        {
            return;
        }

        User.promotion.Show(idx);
        DataMgr.Instance.Save(eUserDataType.Promotion);
        m_iconTex.Sprite = IconUtils.Shop.GetSprite(row.Icon);
        m_nameText.Key = row.TextcodeName;

        // Off and on, so that its entrance plays for each package.
        m_banner.SetActive(false);
        m_banner.SetActive(true);
    }
}
