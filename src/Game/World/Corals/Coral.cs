/*
 * Shows a coral at a chosen length by switching on that many pieces from the front of its list,
 * and marks its growth with effects and camera moves. SetLength decides which pieces are active,
 * and Create and LevelUp pick only from those, so the length has to be set first. When piece 0 is
 * celebrated, the current scene is hidden behind a popup, and the popup's close handler brings the
 * scene back.
 */
namespace Velmo.Game.World;

/// <summary>One coral of the reef. It grows by showing more of its pieces.</summary>
public sealed class Coral(int index, IReadOnlyList<Node> pieces) : Component
{
    private const float CREATE_EFFECT_SEC = 5f;
    private const float UPGRADE_EFFECT_SEC = 6f;
    private const float FIRST_PIECE_DISTANCE = 2f;
    private const float LATER_PIECE_DISTANCE = 3f;
    private const float LATER_PIECE_SEC = 3f;

    /// <summary>
    /// The moment until which LevelUp stays quiet, as the interval is already added in. With an
    /// interval of 5, a call at second 10 stores 15, and a call at exactly 15 is still refused.
    /// </summary>
    private DateTime m_lastEffectTime = DateTime.MinValue;

    public int Index => index;

    public List<Node> ActiveChildObjList => [.. pieces.Where(piece => piece.IsActiveSelf)];

    /// <summary>Shows the first pieces; false when there are not that many.</summary>
    public bool SetLength(int length)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].SetActive(i < length);
        }

        // Asking for 6 of 5 pieces shows all five and returns false, which makes
        // CoralController.Create pass no piece number and leave the camera alone.
        return pieces.Count >= length;
    }

    /// <summary>Celebrates the growth of a piece, or without <paramref name="n"/> of any. The first piece is announced.</summary>
    public void Create(int? n, bool focus, OnEventHandler? finished = null)
    {
        // Active pieces form an unbroken run from the front, so position n among them is also
        // position n in the full list.
        if ((n is null ? ActiveChildObjList.GetSafeRandom() : ActiveChildObjList.GetSafe(n.Value)) is not { } piece)
        {
            return;
        }

        PoolMgr.Instance.Show("ef_coral_create", piece.Position, CREATE_EFFECT_SEC);
        if (!focus || CameraController.Main is not { } camera)
        {
            return;
        }

        if (n == 0)
        {
            Announce(camera, piece);
            // Invoked once the popup has been requested, without waiting for it to close; in the
            // other branch the camera's focus receives the callback.
            finished.SafeInvoke();
        }
        else
        {
            camera.Focus(piece.Position, LATER_PIECE_DISTANCE, LATER_PIECE_SEC, finished);
        }
    }

    /// <summary>Sparkles all over, but not again within <paramref name="effectInterval"/> seconds.</summary>
    public void LevelUp(float effectInterval)
    {
        var now = TimeMgr.Instance.CurrentTimeUtc;
        if (m_lastEffectTime >= now)
        {
            return;
        }

        m_lastEffectTime = now.AddSeconds(effectInterval);
        foreach (var piece in ActiveChildObjList)
        {
            PoolMgr.Instance.Show("ef_coral_upgrade", piece.Position, UPGRADE_EFFECT_SEC);
        }
    }

    private static void OnAnnouncementClosed()
    {
        // The camera is moved back only if it has no target by now, so a view chosen in the
        // meantime is kept.
        if (CameraController.Main is { IsDefaultTargeting: true } camera)
        {
            camera.Reposition(CameraController.DEFAULT_VIEW);
        }

        var scene = UIMgr.Instance.CurrentScene;
        scene?.Node.SetActive(true);
        (scene as UI_MainScene)?.RefreshUnlock();
    }

    private void Announce(CameraController camera, Node piece)
    {
        UIMgr.Instance.CurrentScene?.Node.SetActive(false);
        camera.Focus(piece.Position, FIRST_PIECE_DISTANCE);
        GameMgr.Instance.SetCameraMode(eCameraModeType.Photo, resetTarget: true);
        UIMgr.Instance.Create<UI_FriendCreatePopup>(new UI_CoralCreatePopupParam { idx = index, closeEventHandler = OnAnnouncementClosed });
    }
}
