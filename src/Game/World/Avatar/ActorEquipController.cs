namespace Velmo.Game.World;

/// <summary>The costume parts that the avatar wears, in the order she put them on.</summary>
public sealed class ActorEquipController : Component
{
    public const string ROOT_BONE = "Char_Bip";

    private readonly List<ActorPartsData> m_actorPartsDataList = [];

    public Node CachedRootBoneTransform =>
        field ??= Node.Find(ROOT_BONE) ?? throw new InvalidOperationException($"{Node} has no skeleton.");

    /// <summary>Her bones by name. It is made anew each time, since parts bring bones of their own.</summary>
    public Dictionary<string, Node> CachedBoneDict =>
        CachedRootBoneTransform.SelfAndDescendants().GroupBy(bone => bone.Name).ToDictionary(named => named.Key, named => named.Last());

    public IReadOnlyList<ActorPartsData> ActorPartsDataList => m_actorPartsDataList;

    public IReadOnlyList<SpringCollider> SpringBoneColliderList { get; init; } = [];

    public IReadOnlyList<SpringCollider> ClothColliderList { get; init; } = [];

    /// <summary>Puts on the saved costume.</summary>
    public void Initialize()
    {
        foreach (var entry in User.actor.DefaultData?.actorEquipList.OfType<ActorEquipData>() ?? [])
        {
            Equip(entry.partsType, entry.idx);
        }
    }

    public void Refresh()
    {
        UnEquipAll(_ => true);
        Initialize();
    }

    public bool IsEquipped(int index) => m_actorPartsDataList.Exists(part => part.Index == index);

    /// <summary>The part of this type comes off even when the new one cannot be found.</summary>
    public void Equip(ePartsType partsType, int idx)
    {
        if (IsEquipped(idx))
        {
            return;
        }

        UnEquip(partsType);
        if (Tables.ActorItem[idx] is { } row
            && row.PartsType == partsType
            && Runtime.Resources.Load<Template>(row.ResourcePath)?.Invoke().Get<ActorPartsData>() is { } part)
        {
            part.Attach(this);
            m_actorPartsDataList.Add(part);
        }
    }

    public void UnEquip(ePartsType partsType) => UnEquip(m_actorPartsDataList.FindLast(part => part.PartsType == partsType));

    public void UnEquip(ActorPartsData? partsData)
    {
        if (partsData is not null && m_actorPartsDataList.Remove(partsData))
        {
            partsData.Detach(this);
        }
    }

    public void UnEquipAll(Func<ActorPartsData, bool> comesOff)
    {
        foreach (var part in m_actorPartsDataList.Where(comesOff).Reverse().ToList())
        {
            UnEquip(part);
        }
    }

    public void SetVisible(bool isVisible)
    {
        foreach (var part in m_actorPartsDataList)
        {
            part.Node.SetActive(isVisible);
        }

        CachedRootBoneTransform.SetActive(isVisible);
    }
}
