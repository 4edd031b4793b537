namespace Velmo.Game.Features;

/// <summary>The fishbowl that is being shown: its pets' swimmers, their feeding, and the show in which one evolves.</summary>
public sealed partial class Fishbowl : Component
{
    private const float LONGEST_FEED_DELAY_SEC = 1.5f;
    private const float EVOLUTION_SEC = 3f;
    private const float BURST_EFFECT_SEC = 5f;

    /// <summary>The point that the camera circles.</summary>
    public required Node DefaultTraget { get; init; }

    public required FishbowlFeedController FeedController { get; init; }

    public required FishbowlAreaController AreaController { private get; init; }

    /// <summary>At most one for each slot.</summary>
    public List<FriendPet> LiveFriendPetList { get; } = [];

    /// <summary>The slots whose pets are in their evolution show.</summary>
    public List<int> EvolutionSlotNumList { get; } = [];

    public FishbowlData? FishbowlData { get; private set; }

    public bool IsFeeding => FeedController.IsFeeding;

    public void SetData(FishbowlData fishbowlData) => FishbowlData = fishbowlData;

    /// <summary>Counts the time since the bowl was last seen, and puts its pets in it.</summary>
    public void Open()
    {
        FeedController.Initialize();
        AreaController.Initialize();
        EvolutionSlotNumList.Clear();
        if (FishbowlData is not null)
        {
            m_isBehind = true;
            CatchUp();
            Create(FishbowlData.friendPetDataList);
        }
    }

    /// <summary>Saves the bowl and destroys it.</summary>
    public void Close()
    {
        StampAndSave();
        while (LiveFriendPetList.Count > 0)
        {
            Dismiss(LiveFriendPetList[^1]);
        }

        // Destruction waits for the end of the frame, and the next bowl may already stand in this one's place.
        Node.SetActive(false);
        this.SafeDestroy();
    }

    /// <summary>Gives a swimmer to each of these pets that has none yet.</summary>
    public void Create(List<FriendPetData> friendPetDataList)
    {
        foreach (var record in friendPetDataList.Where(record => record is not null && FindLivePet(record) is null))
        {
            Spawn(record);
        }
    }

    /// <summary>Starts the show for a pet whose record has just moved up a stage.</summary>
    public void Evolution(FriendPetData friendPetData)
    {
        if (FindLivePet(friendPetData) is { } pet)
        {
            StartRoutine(CoEvolution(pet, friendPetData));
        }
    }

    public void Remove(FriendPetData friendPetData)
    {
        if (FindLivePet(friendPetData) is { } pet)
        {
            Dismiss(pet);
        }
    }

    /// <summary>Shakes pellets into the bowl, and then sends the pets after them.</summary>
    public void Feed() => FeedController.Feed(OnPelletsDropped);

    public FriendPet? FindLivePet(FriendPetData record) => LiveFriendPetList.Find(pet => pet.SlotNum == record.slotNum);

    private static void WearLight(FriendPet pet)
    {
        var light = GameMgr.Instance.FishbowlHandler.CreationFriendMaterial;
        foreach (var renderer in pet.Node.GetAllInChildren<MeshRenderer>())
        {
            renderer.Materials = Array.ConvertAll(renderer.Materials, _ => light);
        }
    }

    private FriendPet? Spawn(FriendPetData record)
    {
        if (Tables.FriendPet[record.idx] is not { } row
            || Runtime.Resources.Load<Template>(row.GetResourcesPath(record.level))?.Invoke().Get<FriendPet>() is not { } pet)
        {
            return null;
        }

        pet.Enabled = false;
        pet.Node.Spawn(Node);
        AreaController.GetSchoolController(record.level)?.AddFish(pet);
        LiveFriendPetList.Add(pet);
        pet.Node.LocalScale = new Vector3(row.GetSize(record.level));
        pet.SetData(record.slotNum, row);
        return pet;
    }

    private void Dismiss(FriendPet pet)
    {
        LiveFriendPetList.Remove(pet);
        pet.SafeDestroy();
    }

    private void OnPelletsDropped()
    {
        foreach (var pet in LiveFriendPetList)
        {
            if (FishbowlData?.GetFriendPetData(pet.SlotNum) is { level: not eFriendPetLevelType.Egg })
            {
                pet.SetFeed(FeedController.LiveFeedList, Rng.Value() * LONGEST_FEED_DELAY_SEC);
            }
        }
    }

    private IEnumerator<Wait> CoEvolution(FriendPet friendPet, FriendPetData friendPetData)
    {
        friendPet.StopSchooling();
        EvolutionSlotNumList.Add(friendPetData.slotNum);
        WearLight(friendPet);
        yield return Wait.For(CoSwell(friendPet.Node, friendPet.FriendPetTableRowData?.GetSize(friendPetData.level) ?? 1f));

        SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, "friend_create_finish");
        var burst = PoolMgr.Instance.Create("ef_friend_create_transform");
        burst.SetParentReset(friendPet.Node);
        burst?.SetParent(Node);
        burst?.LocalScale *= Art.Fishbowls.Bowls.PET_SCALE;
        PoolMgr.Instance.Release(burst, BURST_EFFECT_SEC);
        yield return Wait.NextFrame;

        Replace(friendPet, friendPetData);
        EvolutionSlotNumList.Remove(friendPetData.slotNum);
    }

    /// <summary>Wraps a pet in a bubble, and lets both grow by a factor.</summary>
    private IEnumerator<Wait> CoSwell(Node pet, float factor)
    {
        var start = pet.LocalScale;
        var bubble = PoolMgr.Instance.Create("ef_friend_create");
        bubble.SetParentReset(Node);
        bubble?.Position = pet.Position;
        for (var timer = 0f; timer < EVOLUTION_SEC; timer += Time.Delta)
        {
            pet.LocalScale = start * Interp.Lerp(1f, factor, timer / EVOLUTION_SEC);
            bubble?.LocalScale = pet.LocalScale / CreationShow.SEAT_SCALE;
            yield return Wait.NextFrame;
        }

        PoolMgr.Instance.Release(bubble);
    }

    /// <summary>Puts the swimmer of the record's new stage where the old one was.</summary>
    private void Replace(FriendPet old, FriendPetData record)
    {
        var (position, rotation) = (old.Node.Position, old.Node.Rotation);
        Dismiss(old);
        if (Spawn(record) is not { } pet)
        {
            return;
        }

        pet.Node.SetPose(position, rotation);
        if (UIMgr.Instance.CurrentScene is UI_CameraScene)
        {
            pet.OnTouched();
        }

        if (record.level > eFriendPetLevelType.Egg && FeedController.LiveFeedList.Count > 0)
        {
            pet.SetFeed(FeedController.LiveFeedList, delay: null);
        }
    }
}
