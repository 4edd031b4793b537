namespace Velmo.Game.UI;

// The first run: the camera rises to meet the avatar's double, she takes its place, and the view sinks back to the reef.
public sealed partial class UI_TitleScene
{
    private const float BEAT_SEC = 1f;
    private const float RISE_SEC = 10f;
    private const float DESCENT_SEC = 5f;
    private const float SETTLE_SEC = 0.3f;
    private const float LOGO_FADE_SEC = 2f;

    /// <summary>The share of the remaining way that the camera covers in the rise's last frame. It never arrives.</summary>
    private const float RISE_SPEED = 0.003f;

    private static readonly Vector3 s_cameraEndPos = new(0f, 15f, 0f);
    private static readonly Curve s_cameraMoveDownCurve = Curve.Eased((0f, 0f), (1f, 1f));

    private Actor? m_dummy;

    private IEnumerator<Wait> CoTutorialMode()
    {
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        yield return Wait.Seconds(BEAT_SEC);

        if (MainCamera is not { } camera || GameMgr.Instance.ActorHandler[eActorType.UserDummy]?.Actor is not { } dummy)
        {
            MoveToMainScene();
            yield break;
        }

        CachedRootTransform?.SetActive(true);
        m_dummy = dummy;
        dummy.Node.Position = Vector3.Zero;
        dummy.AnimationController.Play("Intro");
        yield return Wait.For(CoRise(camera.DefaultTraget));
        yield return Wait.Seconds(BEAT_SEC);

        dummy.Node.SetActive(false);
        GameMgr.Instance.ActorHandler[eActorType.User]?.Actor?.Node.Position = dummy.Node.Position;
        yield return Wait.Seconds(BEAT_SEC);

        FadeLogoOut();
        yield return Wait.For(CoDescend(camera.DefaultTraget));
        yield return Wait.Seconds(SETTLE_SEC);

        User.tutorial.intro = true;
        DataMgr.Instance.Save(eUserDataType.Tutorial);
        MoveToMainScene();
    }

    private IEnumerator<Wait> CoRise(Node target)
    {
        for (var timer = 0f; timer <= RISE_SEC;)
        {
            timer += Time.SmoothDelta;
            target.LocalPosition = Vector3.Lerp(target.LocalPosition, s_cameraEndPos, timer / RISE_SEC * RISE_SPEED);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CoDescend(Node target)
    {
        var start = target.LocalPosition;
        for (var timer = 0f; timer <= DESCENT_SEC;)
        {
            timer += Time.SmoothDelta;
            target.LocalPosition = Vector3.Lerp(start, Vector3.Zero, s_cameraMoveDownCurve.Evaluate(timer / DESCENT_SEC));
            yield return Wait.NextFrame;
        }
    }

    private void FadeLogoOut()
    {
        m_logoTweenAlpha.StartDelay = 0f;
        m_logoTweenAlpha.From = 1f;
        m_logoTweenAlpha.To = 0f;
        m_logoTweenAlpha.Duration = LOGO_FADE_SEC;
        m_logoTweenAlpha.ResetToBeginning();
        m_logoTweenAlpha.PlayForward();
    }

    /// <summary>Clears away the double and the raised camera. The intro stays unseen, so it plays again next time.</summary>
    private void AbandonIntro()
    {
        m_dummy?.Node.SetActive(false);
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
    }
}
