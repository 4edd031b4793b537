using Velmo.Art.Effects;

namespace Velmo.Game.Features;

/// <summary>
/// The short film in which the avatar's double calls up a newcomer: it grows in a bubble while the camera circles, and is then let go
/// into its school. Each handler that creates something has a show of its own.
/// </summary>
public sealed partial class CreationShow : Component
{
    /// <summary>The scale of <see cref="FriendPos"/>: at this scale a model fits a bubble of unit size.</summary>
    public const float SEAT_SCALE = 0.35f;

    public const float SHOW_SEC = 7f;

    private const float GROWN_SEC = 5f;
    private const float SWELL_SEC = 16f / 3f;
    private const float SWELL_LIFT = 0.14f;
    private const float CIRCLING_PER_SEC = 0.05f;
    private const float BURST_EFFECT_SEC = 5f;

    /// <summary>How near the bubble's middle her hands and skirt come, beyond its film.</summary>
    private const float AVATAR_REACH = 0.5f;

    private bool m_isSkip;
    private Vector3? m_avatarPlace;

    /// <summary>Shown only while the show runs.</summary>
    public required Node Effect { private get; init; }

    /// <summary>Its first clip plays through the show.</summary>
    public required ClipPlayer Animation { private get; init; }

    public required Node ActorPos { private get; init; }

    public required Node Bubble { private get; init; }

    /// <summary>The newcomer's seat inside the bubble.</summary>
    public required Node FriendPos { private get; init; }

    /// <summary>Worn by the newcomer while it grows.</summary>
    public required Material FriendMaterial { private get; init; }

    /// <summary>The camera's distance from a bubble that is still growing.</summary>
    public float CameraDistance { get; set; } = 6f;

    /// <summary>Puts the avatar's double at her place, and starts her gesture.</summary>
    public Action<Actor, Node> PoseDouble { get; set; } = Summon;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the show for one creature of a kind, which ends up among the live creatures.</summary>
    /// <param name="resultClosed">The player has closed the result card.</param>
    /// <param name="completed">Told false, at once, when the kind's template holds no creature.</param>
    public void Play(FriendKind kind, OnEventHandler resultClosed, OnFriendCreationCompleteEventHandler? completed)
    {
        if (kind.Template().Get<Friend>() is not { } friend)
        {
            completed.SafeInvoke(false);
            return;
        }

        friend.Enabled = false;
        Play(new NewFriend(friend, kind), resultClosed, () => completed.SafeInvoke(true));
    }

    /// <summary>Plays the show for anything. A show that is still running is abandoned.</summary>
    public void Play(ICreationSubject subject, OnEventHandler resultClosed, OnEventHandler? completed)
    {
        StopAllRoutines();
        StartRoutine(CoCreate(subject, resultClosed, completed));
    }

    private IEnumerator<Wait> CoCreate(ICreationSubject subject, OnEventHandler resultClosed, OnEventHandler? completed)
    {
        IsPlaying = true;
        m_isSkip = false;
        var popup = OpenPopup(new() { creationView = true, closeEventHandler = Skip });
        GameMgr.Instance.SetCameraMode(eCameraModeType.None, resetTarget: true);
        SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, "friend_create");
        var cast = EnterCast(subject.Model);
        AimAtBubble(subject);
        yield return Wait.EndOfFrame;

        SetSprings(cast.Double?.Node, isOn: true);
        yield return Wait.For(CoGrow(finalScale: 2.6f));

        if (popup is { Node.IsActiveSelf: true })
        {
            popup.Close();
        }

        ShowResult(subject, resultClosed);
        Burst(subject, cast);
        yield return Wait.NextFrame;

        cast.RestoreMaterials();
        subject.Join();
        yield return Wait.NextFrame;

        SetSprings(subject.Model, isOn: true);
        subject.Release(Bubble.Position);
        IsPlaying = false;
        completed.SafeInvoke();
    }

    private static UI_FriendCreatePopup? OpenPopup(UI_FriendCreatePopupParam param) => UIMgr.Instance.Create<UI_FriendCreatePopup>(param);

    private void Skip() => m_isSkip = true;

    private IEnumerator<Wait> CoGrow(float finalScale)
    {
        for (var timer = 0f; timer < SHOW_SEC;)
        {
            if (m_isSkip)
            {
                SoundMgr.Instance.Stop(SoundMgr.eSoundType.Effect);
                yield break;
            }

            yield return Wait.NextFrame;

            timer += Time.Delta;
            Grow(timer, finalScale);
        }
    }

    /// <summary>The bubble grows to unit size, holds its breath, and swells to the newcomer's real size.</summary>
    private void Grow(float timer, float finalScale)
    {
        var scale = Interp.Clamp01(timer / GROWN_SEC);
        var distance = CameraDistance;
        if (timer >= SWELL_SEC)
        {
            scale = Interp.Lerp(1f, finalScale, Interp.InverseLerp(SWELL_SEC, SHOW_SEC, timer));
            distance *= scale * SEAT_SCALE;
            Bubble.LocalPosition = Vector3.Up * ((scale - 1f) * SWELL_LIFT);
        }

        Bubble.LocalScale = new Vector3(scale);
        if (timer >= SWELL_SEC)
        {
            KeepAvatarClear();
        }

        Orbit.SetTargetDistance(distance, forceDistance: false);
        Orbit.FollowZoom();
        Orbit.SetYRotation(timer * CIRCLING_PER_SEC);
    }

    /// <summary>Puts her back where each show starts her, wherever the last one left her.</summary>
    private void ResetAvatarPlace()
    {
        if (m_avatarPlace is { } place)
        {
            ActorPos.LocalPosition = place;
        }
    }

    /// <summary>She backs away from a big newcomer's bubble as it swells, just as far as keeps her out of it.</summary>
    private void KeepAvatarClear()
    {
        var place = m_avatarPlace ??= ActorPos.LocalPosition;
        var set = ActorPos.Parent!;
        var middle = set.ToLocalPoint(Bubble.Position);
        var radius = Bubbles.Radius * Bubble.WorldScale.X / set.WorldScale.X;
        var away = place - middle;
        var overlap = radius + AVATAR_REACH - away.Length();
        var clear = overlap > 0f ? place + Vector3.Normalize(away) * overlap : place;
        if (ActorPos.LocalPosition != clear)
        {
            ActorPos.LocalPosition = clear;
        }
    }

    private static void ShowResult(ICreationSubject subject, OnEventHandler resultClosed)
    {
        OpenPopup(new() { friendMenuType = subject.MenuType, idx = subject.Index, closeEventHandler = resultClosed });
        GameMgr.Instance.SetCameraMode(eCameraModeType.Photo, resetTarget: true);
        SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, "friend_create_finish");
    }

    private void Burst(ICreationSubject subject, Cast cast)
    {
        DismissAvatars(cast);
        AimAtNewcomer(subject);
        subject.Model.SetParent(null);
        Effect.SetActive(false);
        PoolMgr.Instance.Show("ef_friend_create_transform", FriendPos.Position, BURST_EFFECT_SEC)?.LocalScale = FriendPos.WorldScale;
    }
}
