/*
 * Shows the prizes of a draw one by one from a closed box. OnSetup picks the box pictures, fills
 * the queue and holds the animation at its start; a click on the box then goes through
 * OnTouchBtnClick to Execute, which takes the next result off the queue, hands it to the reward
 * item and plays the clip. A click with the queue empty closes the popup, and so does the skip
 * button at any point. Both ways run through Close, which invokes the opener's handler.
 */
namespace Velmo.Game.UI;

public sealed class UI_GachaPopupParam : UIBaseParam
{
    public eGachaType gachaType;
    public IReadOnlyList<GachaResultData?> gachaRewardDataList = [];
    public OnEventHandler? popupCloseEventHandler;
}

/// <summary>A box that gives up its prizes one at a time, a click for each.</summary>
[UIResourcePath("UI/Popup/UI_GachaPopup")]
public sealed class UI_GachaPopup : UIPopup
{
    private const string GACHA = "Gacha";

    /// <summary>The share of the clip for which the box rattles before it opens.</summary>
    private const float RATTLE = 0.35f;

    /// <summary>
    /// The names here must match the Named elements in Layout. The sine makes three full swings
    /// while t goes from 0 to 0.35, then Min holds it at the end of the third, where it is 0, so
    /// the box stands upright once open. The prize's easing argument is 0 at t = 0.35 and 1 at t =
    /// 0.85, so it grows after the box has opened.
    /// </summary>
    private static readonly AnimationGraph s_graph = new AnimationGraph().State(GACHA, new AnimationClip(GACHA, seconds: 1f)
        .Turn("Box", t => new Vector3(0f, 0f, 8f * MathF.Sin(3f * MathF.Tau * Math.Min(t / RATTLE, 1f))))
        .Show("Closed", t => t < RATTLE)
        .Show("Opened", t => t >= RATTLE)
        .Scale("Prize", t => new Vector3(Easing.OutBack(2f * (t - RATTLE)))));

    private readonly Queue<GachaResultData> m_gachaRewardDataList = [];
    private Animator m_animator = null!;
    private Image m_boxImg = null!;
    private Image m_boxOpenImg = null!;
    private UI_GachaRewardItem m_item = null!;
    private Panel m_countObj = null!;
    private Label m_countText = null!;
    private UIButton m_touchBtn = null!;
    private UIButton m_skipBtn = null!;
    private OnEventHandler? m_popupCloseEventHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is UI_GachaPopupParam data)
        {
            // Types outside this range keep the box1 pictures set in Layout.
            if (data.gachaType is >= eGachaType.Free and <= eGachaType.Shell)
            {
                m_boxImg.Sprite = Icons.Common($"box{(int)data.gachaType}");
                m_boxOpenImg.Sprite = Icons.Common($"box{(int)data.gachaType}_1");
            }

            // OfType drops null entries, so the count shown later covers real prizes.
            foreach (var result in data.gachaRewardDataList.OfType<GachaResultData>())
            {
                m_gachaRewardDataList.Enqueue(result);
            }

            m_popupCloseEventHandler = data.popupCloseEventHandler;
        }

        // Speed 0 holds the clip at its start, with the box closed, until the first click.
        Replay(speed: 0f);
        m_countObj.SetActive(false);
    }

    public override void Close(Node? go = null)
    {
        base.Close(go);
        m_popupCloseEventHandler.SafeInvoke();
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Heading("popup_box_reward_title"),
            Kit.Pressable("Touch_Btn", null, out m_touchBtn,
                    Kit.Layers(
                        Kit.Glow(Theme.Moonpiece),
                        Kit.Icon(Icons.Common("box1"), Sizes.CELL_LARGE).Named("Closed").As(out m_boxImg),
                        Kit.Icon(Icons.Common("box1_1"), Sizes.CELL_LARGE).Named("Opened").As(out m_boxOpenImg),
                        Kit.Tag(Kit.Caption().As(out m_countText), Theme.Moonpiece).Pinned(Anchor.BottomRight).As(out m_countObj))
                        .Named("Box").At(Anchor.Center),
                    Kit.Widget(out m_item).Named("Prize"))
                .InRow(Gap.HUGE, justify: 0.5f)
                .With(new Animator { Graph = s_graph, UsesUnscaledTime = true }, out m_animator),
            Kit.Note("popup_box_touch"),
            Kit.Button("Skip_Btn", "popup_box_skip", Tone.Quiet, out m_skipBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_touchBtn.SetClickEvent(OnTouchBtnClick);
        m_skipBtn.SetClickEvent(Close);
    }

    /// <summary>
    /// With three prizes, clicks one to three show them with 2, 1 and 0 left, and the fourth closes
    /// the popup.
    /// </summary>
    private void OnTouchBtnClick(Node go)
    {
        if (m_gachaRewardDataList.Count == 0)
        {
            Close();
        }
        else
        {
            Execute();
        }
    }

    /// <summary>Opens the box on its next prize.</summary>
    private void Execute()
    {
        m_item.SetData(m_gachaRewardDataList.Dequeue(), sign: "x");
        Replay(speed: 1f);
        m_countObj.SetActive(true);
        m_countText.Text = $"{m_gachaRewardDataList.Count}";
    }

    private void Replay(float speed)
    {
        m_animator.Play(GACHA, 0f);
        m_animator.Speed = speed;
    }
}
