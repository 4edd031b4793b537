namespace Velmo.Game.UI;

// The avatar's double on the turntable, and the colours of her skin and hair.
public sealed partial class UI_CharacterScene
{
    private const float DAMPING = 3f;
    private const float VIEW_RADIUS = 0.54f;
    private const float VIEW_YAW = -6f;

    /// <summary>
    /// How she stands on each tab, to show what it dresses. In the order of <see cref="ePartsCategory"/>. Each leaves room above
    /// her head for the tallest hat and the highest ponytail.
    /// </summary>
    private static readonly ModelViewSettingData[] s_modelViewSettingDataList =
    [
        new(Vector3.Up * -0.07f, scale: 1f),
        new(Vector3.Up * -0.34f, scale: 1.4f),
        new(Vector3.Up * -0.08f, scale: 1f, yaw: 130f),
        new(Vector3.Up * -0.12f, scale: 1.08f),
        new(Vector3.Up * -0.23f, scale: 1.25f),
    ];

    private Actor? m_actor;

    protected override void OnUpdate()
    {
        var setting = s_modelViewSettingDataList[(int)m_menuType];
        var share = Interp.Clamp01(DAMPING * Time.SmoothDelta);
        var root = m_modelViewItem.View.ModelRoot;
        root.SetLocalPose(
            Interp.Lerp(root.LocalPosition, setting.pos, share),
            Quaternion.Slerp(root.LocalRotation, Quaternion.Euler(0f, setting.yaw, 0f), share),
            Interp.Lerp(root.LocalScale, new Vector3(setting.scale), share));
    }

    private static IEnumerator<Wait> CoDelay(List<SpringBone> springs)
    {
        yield return Wait.NextFrame;
        springs.ForEach(spring => spring.Enabled = true);
    }

    private void ShowDummy()
    {
        m_actor = Actors[eActorType.UserDummy]?.Actor;
        if (m_actor is null)
        {
            return;
        }

        m_actor.RefreshEquipParts();

        // Her hair and cape would whip about if they felt the leap to the turntable.
        var springs = m_actor.EquipController.CachedRootBoneTransform.GetAllInChildren<SpringBone>().FindAll(spring => spring.Enabled);
        springs.ForEach(spring => spring.Enabled = false);
        m_actor.Enabled = false;
        m_modelViewItem.SetData(m_actor.Node);
        m_modelViewItem.View.ViewRadius = VIEW_RADIUS;
        m_modelViewItem.View.Yaw = VIEW_YAW;
        StartRoutine(CoDelay(springs));
    }

    private T? WornPart<T>() where T : ActorPartsData => m_actor?.EquipController.ActorPartsDataList.OfType<T>().FirstOrDefault();

    private void OnSkinColorChanged(int skinColorIdx)
    {
        if (Tables.ActorSkinColor[skinColorIdx] is not { } skin)
        {
            return;
        }

        User.actor.Avatar.skinColorIdx = skinColorIdx;
        DataMgr.Instance.Save(eUserDataType.Actor);
        WornPart<BodyActorPartsData>()?.SetSkinColor(Util.Color.Parse(skin.SkinHexCode), Util.Color.Parse(skin.SlashHexCode));
    }

    private void OnHairDyeingOpened(bool isOpen)
    {
        m_budgetContainer.Node.SetActive(!isOpen);
        m_toggleContainer.Node.SetActive(!isOpen);
        m_listContainer.Node.SetActive(!isOpen);
        m_buyPopup.Node.SetActive(!isOpen);
        if (!isOpen)
        {
            m_hairColorContainer.HideDyeingView();
        }
    }

    // As the focus moves on, the picker still speaks of the hair that she has just taken off.
    private void OnHairColorChanged(Color color)
    {
        if (WornPart<HairActorPartsData>() is { } hair && hair.Index == m_hairColorContainer.Focus?.Index)
        {
            hair.SetDyeingColor(color);
        }
    }

    private void OnHairDyeingApply(int actorItemIdx, Color color) => SaveDye(actorItemIdx, Util.Color.ToHex(color, hashTag: false));

    private void OnHairDyeingReset(int actorItemIdx) => SaveDye(actorItemIdx, "");

    private void SaveDye(int actorItemIdx, string dye)
    {
        if (User.actor.FindActorItem(actorItemIdx) is { } owned)
        {
            owned.dyeingColor = dye;
            DataMgr.Instance.Save(eUserDataType.Actor);
        }

        m_hairColorContainer.Refresh();
    }

    private readonly record struct ModelViewSettingData(Vector3 pos, float scale, float yaw = 0f);
}
