namespace Velmo.Game.Core;

/// <summary>The tutorial's overlay: it dims a screen, lifts out what matters, says a few words and points.</summary>
public sealed partial class Helper : UIComponent
{
    /// <summary>How far from an element's middle the hand may point, as a share of its size.</summary>
    private const float POINTER_REACH = 0.3f;
    private const float DIM_STRENGTH = 0.7f;

    private readonly List<Element> m_displayTargetDataList = [];
    private UIButton m_dimBtn = null!;
    private UIButton m_skipBtn = null!;
    private Element m_rootTransform = null!;
    private Element m_displayObj = null!;
    private Label m_messageText = null!;
    private Label m_statusText = null!;
    private Label m_tipText = null!;
    private Element m_continueHint = null!;
    private Element m_pointerObj = null!;
    private Element m_tapHand = null!;
    private Element m_showHand = null!;
    private HelperData? m_data;

    public Label StatusText => m_statusText;

    /// <summary>The spot that the hand points at; null while there is no hand.</summary>
    public Element? Pointer => m_pointerObj.IsActive ? m_pointerObj : null;

    /// <summary>Goes back to a bare dim layer. The last step's test is still polled.</summary>
    public void Initialize()
    {
        m_dimBtn.Node.SetActive(true);
        m_displayObj.SetActive(false);
        m_tipText.SetActive(false);
        m_pointerObj.SetActive(false);
        Retrieve();
    }

    public void SetData(HelperData data)
    {
        m_data = data;
        m_dimBtn.Node.SetActive(data.blockRaycast);
        m_skipBtn.Node.SetActive(data.showSkipBtn);

        // With nothing to say there is something to watch: the layer still takes the clicks, but darkens nothing.
        m_dimBtn.CachedImage.Color = Color.White.WithAlpha(data.message.Length > 0 ? DIM_STRENGTH : 0f);

        m_displayObj.SetActive(data.message.Length > 0);

        // Creatures and their bubbles swim in the upper half of the picture, where the words would cover them.
        m_displayObj.Anchor = data.pointerFollowTarget is null ? Anchor.Top : Anchor.Bottom;
        m_continueHint.SetActive(data.completeType == eCompleteType.Tap);
        Say(m_messageText, data.message);
        Say(m_statusText, data.status);
        Say(m_tipText, data.tip);

        foreach (var target in data.displayTargetPathList.Select(path => data.displayTargetRoot?.Find(path)).OfType<Element>())
        {
            target.LiftInto(m_rootTransform);
            m_displayTargetDataList.Add(target);
        }

        m_pointerObj.SetActive(data.pointerType is not null);
        m_pointerObj.LocalEulerAngles = new Vector3(0f, 0f, data.pointerAngleZ);
        m_pointerObj.LocalScale = new Vector3(data.pointerLeftHand ? -1f : 1f, 1f, 1f);
        m_tapHand.SetActive(data.pointerType == ePointerType.Tap);
        m_showHand.SetActive(data.pointerType == ePointerType.Show);
    }

    /// <summary>Puts every lifted element back where it came from.</summary>
    public void Retrieve()
    {
        m_displayTargetDataList.ForEach(target => target.PutBack());
        m_displayTargetDataList.Clear();
    }

    /// <summary>Polls the step's test. It is called after every frame, also once the overlay has died with its popup.</summary>
    public void UpdateCustomHandler()
    {
        if (m_data is { completeType: eCompleteType.Poll })
        {
            m_data.completeHandler.SafeInvoke();
        }

        if (m_data is not null && m_pointerObj.IsActive)
        {
            m_pointerObj.CanvasPosition = PointerPosition(m_data);
        }
    }

    protected override void OnInitialize()
    {
        m_dimBtn.SetClickEvent(OnDimBtnClick);
        m_skipBtn.SetClickEvent(_ => GameMgr.Instance.TutorialSkip());
    }

    private static void Say(Label label, string text)
    {
        label.Text = text;
        label.SetActive(text.Length > 0);
    }

    private Vector2 PointerPosition(HelperData data)
    {
        if (data.pointerFollowTarget is { } thing)
        {
            return Rim(thing, data);
        }

        if (m_displayTargetDataList is not [var lifted, ..])
        {
            return data.pointerPos;
        }

        // The fingertip stays on the button that is meant, whatever size the layout has given it.
        var target = lifted.SelfAndDescendants().OfType<Button>()
            .Where(button => button is { IsActive: true, Interactable: true })
            .MaxBy(button => button.Size.X) ?? lifted;
        var reach = target.Size * POINTER_REACH;
        return target.CanvasPosition + Vector2.Clamp(data.pointerPos, -reach, reach);
    }

    /// <summary>The point of a followed thing's rim that faces the hand, or its middle if it has no radius.</summary>
    private static Vector2 Rim(Node thing, HelperData data)
    {
        var middle = UIMgr.WorldToCanvasPos(thing, data.pointerFollowTargetOffset);
        if (data.pointerFollowTargetRadius <= 0f || Camera.Main is not { } camera)
        {
            return middle;
        }

        var side = camera.Node.Right * data.pointerFollowTargetRadius * thing.WorldScale.X;
        var radius = Vector2.Distance(middle, UIMgr.WorldToCanvasPos(thing, data.pointerFollowTargetOffset + side));

        // Unturned, the tapping hand points left, so it lies to the right of its fingertip, or to the left when mirrored.
        var turn = float.DegreesToRadians(data.pointerAngleZ);
        var towardsHand = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (data.pointerLeftHand ? -1f : 1f);
        return middle + towardsHand * radius;
    }

    private void OnDimBtnClick(Node button)
    {
        if (m_data is { completeType: eCompleteType.Tap, completeHandler: var handler })
        {
            m_data.completeHandler = null;
            handler.SafeInvoke();
        }
    }
}
