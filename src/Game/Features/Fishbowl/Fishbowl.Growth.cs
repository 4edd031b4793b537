namespace Velmo.Game.Features;

// Time becomes growth: frame by frame while the bowl is watched, and in one step for any time in which it was not.
public sealed partial class Fishbowl
{
    private const float SAVE_INTERVAL_SEC = 30f;

    private float m_updateTimer = SAVE_INTERVAL_SEC;

    /// <summary>The time since the record's stamp is still to be counted. Until it is, no frame counts and the stamp stays.</summary>
    private bool m_isBehind;

    /// <summary>Runs the water and the food down by some seconds, and gives the pets the growth that they were worth.</summary>
    public void UpdateFishbowl(float remainTime)
    {
        if (!ServerMgr.Instance.IsInternetConnected || FishbowlData is not { IsAvailable: true } bowl)
        {
            return;
        }

        var fromWater = UseProperty(bowl, eFishbowlPropertyType.Oxygen, remainTime)
            + UseProperty(bowl, eFishbowlPropertyType.Temperature, remainTime);
        foreach (var pet in bowl.friendPetDataList)
        {
            if (pet.level != eFriendPetLevelType.None)
            {
                pet.AddGrowthPoint(fromWater + UseFood(pet, remainTime));
            }
        }
    }

    /// <summary>Counts the time in which the bowl was not running, if there is any and the game is online.</summary>
    public void CatchUp()
    {
        if (!m_isBehind || !ServerMgr.Instance.IsInternetConnected || FishbowlData is null)
        {
            return;
        }

        m_isBehind = false;
        UpdateFishbowl(MathF.Max((float)(TimeMgr.Instance.CurrentTimeUtc - FishbowlData.lastUpdateTime).TotalSeconds, 0f));
        Stamp();
    }

    protected override void OnUpdate()
    {
        if (!ServerMgr.Instance.IsInternetConnected)
        {
            FallBehind();
            return;
        }

        if (!m_isBehind)
        {
            UpdateFishbowl(Time.Delta);
        }

        m_updateTimer -= Time.Delta;
        if (m_updateTimer < 0f)
        {
            m_updateTimer = SAVE_INTERVAL_SEC;
            OnIntervalPassed();
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            FallBehind();
        }
        else if (FishbowlData is not null)
        {
            TimeMgr.Instance.SyncServerTime(force: true, Dialogs.SYNC_TIMEOUT_SEC, OnTimeSynced);
        }
    }

    protected override void OnAppQuit() => StampAndSave();

    private static float UseProperty(FishbowlData bowl, eFishbowlPropertyType type, float seconds) =>
        bowl.GetPropertyData(type) is { } property && bowl.GetPropertyRow(type) is { } row
            ? Use(ref property.duration, seconds) * row.GainedPoint
            : 0f;

    private static float UseFood(FriendPetData pet, float seconds) =>
        pet.level != eFriendPetLevelType.Egg && Tables.FriendPet[pet.idx] is { } row
            ? Use(ref pet.foodDuration, seconds) * row.FoodGainedPoint
            : 0f;

    /// <summary>Takes some seconds from a duration, and answers how many of them it had.</summary>
    private static float Use(ref float duration, float seconds)
    {
        var used = MathF.Min(duration, seconds);
        duration -= used;
        return used;
    }

    private void OnIntervalPassed()
    {
        if (m_isBehind)
        {
            TimeMgr.Instance.SyncServerTime(force: true, timeout: null, OnTimeSynced);
        }
        else
        {
            StampAndSave();
        }
    }

    private void OnTimeSynced(bool isSuccess)
    {
        if (isSuccess)
        {
            CatchUp();
        }
    }

    private void FallBehind()
    {
        Stamp();
        m_isBehind = true;
    }

    private void Stamp()
    {
        if (!m_isBehind && FishbowlData is { IsAvailable: true })
        {
            FishbowlData.lastUpdateTime = TimeMgr.Instance.CurrentTimeUtc;
        }
    }

    private void StampAndSave()
    {
        if (FishbowlData is { IsAvailable: true })
        {
            Stamp();
            DataMgr.Instance.Save(eUserDataType.FriendPet);
        }
    }
}
