namespace Velmo.Game.World;

public enum ePartsAttribute
{
    None = 0,
    Base = 1,
    Parts = 2,
}

public enum eSkinningType
{
    SkinMeshRenderer = 0,

    /// <summary>Rigid meshes that hang on bones.</summary>
    MeshRenderer = 1,
}

/// <summary>The avatar's spring colliders, by the names of their nodes.</summary>
[Flags]
public enum eSpringBoneColliderType
{
    None = 0,
    SB_LA_Col = 1,
    SB_HD_Col = 2,
    SB_RA_Col = 4,
    SB_SPI_Col = 8,
    SB_Hip_Col = 16,
}

/// <summary>A costume part. It is modelled on a copy of the avatar's skeleton, and moves over to hers by the bones' names.</summary>
public abstract class ActorPartsData : Component
{
    private const string OWN_BONE_MARK = "bn_";
    private const int INDEX_TOKEN = 2;

    private readonly List<Node> m_boneList = [];
    private readonly List<Node> m_objectList = [];
    private readonly List<Node> m_attachedObjectList = [];
    private readonly List<SpringBone> m_attachedSpringBoneList = [];
    private List<SpringBone> m_springBoneList = [];

    public ePartsAttribute PartsAttribute { get; init; }

    public ePartsType PartsType { get; init; }

    public eSkinningType SkinningType { get; init; }

    /// <summary>The item's index, which the node's name carries: "char_hair_112001".</summary>
    public int Index => int.TryParse(Node.Name.Split('_').GetSafe(INDEX_TOKEN), out var index) ? index : 0;

    public virtual bool IsAccessory => false;

    public SkinnedRenderer? SkinnedMeshRenderer { get; private set; }

    public IReadOnlyList<Node> AttachedObjectList => m_attachedObjectList;

    public IReadOnlyList<SpringBone> AttachedSpringBoneList => m_attachedSpringBoneList;

    public virtual void Attach(ActorEquipController controller)
    {
        CachingData();
        var bones = controller.CachedBoneDict;
        MergeBones(controller.CachedRootBoneTransform, bones);
        AttachObjects(bones, controller.Node.Layer);
        foreach (var spring in m_springBoneList)
        {
            AttachSpring(spring, bones, controller);
        }

        Node.SetParentReset(controller.Node, syncLayer: true);
        OnAttached(controller);
    }

    /// <summary>The bones that it brought stay on the avatar, for the next part that names them.</summary>
    public virtual void Detach(ActorEquipController controller)
    {
        foreach (var attached in m_attachedObjectList)
        {
            attached.SafeDestroy();
        }

        foreach (var spring in m_attachedSpringBoneList)
        {
            spring.Enabled = false;
            spring.Destroy();
        }

        m_attachedObjectList.Clear();
        m_attachedSpringBoneList.Clear();
        Node.SafeDestroy();
        OnDetached(controller);
    }

    protected virtual void CachingData()
    {
        m_boneList.Clear();
        m_objectList.Clear();
        if (Node.Find(ActorEquipController.ROOT_BONE) is { } root)
        {
            Collect(root);
        }

        m_springBoneList = Node.GetAllInChildren<SpringBone>(includeInactive: true);
        SkinnedMeshRenderer = Node.GetInChildren<SkinnedRenderer>(includeInactive: true);
    }

    protected virtual void OnAttached(ActorEquipController controller)
    {
    }

    protected virtual void OnDetached(ActorEquipController controller)
    {
    }

    /// <summary>The last of the skinned mesh's materials whose name holds the text.</summary>
    protected Material? FindMaterial(string name) =>
        SkinnedMeshRenderer?.Materials.LastOrDefault(material => material.Name.Contains(name, StringComparison.Ordinal));

    private static bool IsBone(Node node) =>
        node.Name.Contains(ActorEquipController.ROOT_BONE, StringComparison.Ordinal)
        || node.Name.Contains(OWN_BONE_MARK, StringComparison.Ordinal);

    private static bool Stops(SpringCollider collider, SpringBone spring) =>
        Enum.TryParse(collider.Node.Name, out eSpringBoneColliderType flag)
        && flag != eSpringBoneColliderType.None
        && !((eSpringBoneColliderType)spring.ExclusionMask).HasFlag(flag);

    private void Collect(Node parent)
    {
        foreach (var child in parent.Children)
        {
            if (IsBone(child))
            {
                m_boneList.Add(child);
                Collect(child);
            }
            else
            {
                m_objectList.Add(child);
            }
        }
    }

    /// <summary>Parents come before their children in the list, so a new bone always finds the one it hangs from.</summary>
    private void MergeBones(Node root, Dictionary<string, Node> bones)
    {
        foreach (var own in m_boneList)
        {
            if (!bones.TryGetValue(own.Name, out var bone))
            {
                bone = bones[own.Name] = (Namesake(own.Parent, bones) ?? root).AddChild(new Node(own.Name));
            }

            bone.SetLocalPose(own.LocalPosition, own.LocalRotation, own.LocalScale);
        }

        if (SkinningType == eSkinningType.SkinMeshRenderer)
        {
            SkinnedMeshRenderer?.BindBones(root);
        }
    }

    private static Node? Namesake(Node? own, Dictionary<string, Node> bones) => own is null ? null : bones.GetValueOrDefault(own.Name);

    /// <summary>A part is worn only once, so its objects themselves move over.</summary>
    private void AttachObjects(Dictionary<string, Node> bones, int layer)
    {
        foreach (var rigid in m_objectList)
        {
            if (Namesake(rigid.Parent, bones) is { } bone)
            {
                rigid.SetLayer(layer);
                rigid.SetParent(bone, keepWorldPose: false);
                m_attachedObjectList.Add(rigid);
            }
        }
    }

    /// <summary>Cloth is simulated from the part; any other spring is copied to the avatar's bone.</summary>
    private void AttachSpring(SpringBone spring, Dictionary<string, Node> bones, ActorEquipController controller)
    {
        if (spring.IsCloth)
        {
            spring.Retarget(bones);
            spring.Colliders = [.. controller.ClothColliderList];
        }
        else if (Namesake(spring.Node, bones) is { } bone)
        {
            var copy = spring.CopyComponent(bone);
            copy.Retarget(bones);
            copy.Colliders = [.. controller.SpringBoneColliderList.Where(collider => Stops(collider, copy))];
            m_attachedSpringBoneList.Add(copy);
            spring.Enabled = false;
        }
    }
}
