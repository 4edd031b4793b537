namespace Velmo.Game.Features;

/// <summary>Scatters cubes over the reef, a run at a time, and counts those that the avatar or the anglerfish picks up.</summary>
public sealed partial class ExplorationHandler : Component
{
    public const int ITEM_LIMIT_COUNT = UserExplorationData.ITEM_LIMIT_COUNT;
    public const int GENERATE_ITEM_COUNT = 50;

    /// <summary>The Rubies for a run that does not wait for the cooldown.</summary>
    public const int PAID_COST = 20;

    private const string CUBE_DOUBLE_LOG_KEY = "cube_double";

    private readonly List<ExplorationItem> m_itemList = [];

    /// <summary>A cube was picked up, or refused at the limit, or the daily bonus was paid.</summary>
    public static event OnEventHandler? OnObtainItemEvent;

    public enum eOperateType
    {
        Free = 0,
        Paid = 1,
    }

    public required IReadOnlyList<ExplorationPoint> PointList { get; init; }

    public required ExplorationGolem Golem { get; init; }

    public required Template ItemTemplate { private get; init; }

    /// <summary>The cubes that were placed for this run, collected or not.</summary>
    public IReadOnlyList<ExplorationItem> ItemList => m_itemList;

    /// <summary>The player can hold no more cubes.</summary>
    public bool IsMaxCount { get; private set; }

    /// <summary>A package doubles all cubes found during the live event.</summary>
    public bool IsCubeDouble { get; private set; }

    public bool IsOperating => Record.operateList.Exists(static entry => entry.activate);

    public int RemainExplorationItemCount => Record.operateList.Count(static entry => entry.activate);

    public bool IsCooldown => Now <= Record.expireCooldownTime;

    public TimeSpan RemainCooldownTime => Record.expireCooldownTime - Now;

    private static UserExplorationData Record => User.exploration;

    private static DateTime Now => TimeMgr.Instance.CurrentTimeUtc;

    private int CubeMultiple => IsCubeDouble ? 2 : 1;

    public void Initialize()
    {
        Golem.Initialize();
        Anglerfish.Initialize(AnglerfishSchoolController);
        InitializeAnglerfish();
        ExplorationItemPlacement();
        ExplorationItemVisibleUpdate();
        RefreshCubeDoubleEffect();
    }

    /// <summary>Starts a run in place of the last one: free once the cooldown is over, and for Rubies until then.</summary>
    /// <param name="result">Told true when the cubes are placed. A refusal tells nothing.</param>
    public void Operate(eOperateType operateType, Action<bool>? result)
    {
        if (PointList.GetSafeRandom() is not { } point || !IsAllowed(operateType))
        {
            return;
        }

        if (operateType == eOperateType.Paid && !User.wallet.IsEnough(ePurchaseCurrencyType.Ruby, PAID_COST))
        {
            UIMgr.Instance.Remove(UIMgr.Instance.GetPopup<UI_ExplorationPopup>());
            Dialogs.ShortCurrency(ePurchaseCurrencyType.Ruby);
            return;
        }

        Dialogs.AfterTimeSync(() =>
        {
            // Asked again, because the server's answer may have corrected the clock.
            if (IsAllowed(operateType) && TryGenerate(point, isFree: operateType == eOperateType.Free))
            {
                ExplorationItemPlacement();
                ExplorationItemVisibleUpdate();
                result.SafeInvoke(true);
            }
        });
    }

    /// <param name="dataIndex">The cube's entry in the run.</param>
    public void ObtainItem(int dataIndex, Action<bool>? result = null)
    {
        if (Record.operateList.GetSafe(dataIndex) is not { activate: true } entry)
        {
            result.SafeInvoke(false);
            return;
        }

        var hasRoom = !Record.IsMaxCount(entry.itemType);
        if (hasRoom)
        {
            entry.activate = false;
            Record.AddItem(entry.itemType, CubeMultiple);
            DataMgr.Instance.Save(eUserDataType.Exploration);
            Golem.PlayAntenaTween(IsOperating);
        }

        AnnounceCubes();
        result.SafeInvoke(hasRoom);
    }

    /// <summary>Replaces the placed cubes by those that the run has left.</summary>
    public void ExplorationItemPlacement()
    {
        m_itemList.ForEach(item => item.SafeDestroy());
        m_itemList.Clear();
        foreach (var (index, entry) in Record.operateList.Index())
        {
            if (entry.activate
                && ItemTemplate().Spawn(entry.position.ToVector3(), Quaternion.Identity, Node).Get<ExplorationItem>() is { } item)
            {
                item.SetData(index);
                m_itemList.Add(item);
            }
        }

        Golem.PlayAntenaTween(IsOperating);
        Anglerfish.SetData(m_itemList);
    }

    /// <summary>Shows the uncollected cubes while there is room for them, and hides them while there is none.</summary>
    public void ExplorationItemVisibleUpdate()
    {
        IsMaxCount = Record.IsMaxCount(eRewardType.Cube_A);
        foreach (var item in m_itemList)
        {
            item.SetVisible(!IsMaxCount && Record.operateList.GetSafe(item.DataIndex) is { activate: true });
        }
    }

    public void RefreshCubeDoubleEffect()
    {
        var wasDouble = IsCubeDouble;
        IsCubeDouble = User.purchaseHistory.packageList.Exists(package =>
            Tables.ShopPackageReward.Find(package.idx, eRewardType.Cube_double) is { } reward
            && GameMgr.Instance.EventHandler.IsLive(reward.EventIdx));
        if (IsCubeDouble && !wasDouble)
        {
            GameMgr.Instance.LogFixed(IconUtils.Log.GetSprite("cube"), "status_cube_twice", CUBE_DOUBLE_LOG_KEY);
        }
    }

    private static bool TryGenerate(ExplorationPoint point, bool isFree)
    {
        using var transaction = DataMgr.Instance.Transaction();
        if (!isFree && !User.wallet.TryUse(ePurchaseCurrencyType.Ruby, PAID_COST))
        {
            return false;
        }

        Record.Generate(point.GetList().ConvertAll(place => new ExplorationItemGenerateData(place, eRewardType.Cube_A)), isFree);
        DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Exploration);
        return true;
    }

    private bool IsAllowed(eOperateType operateType) => IsCooldown == (operateType == eOperateType.Paid);

    private void AnnounceCubes()
    {
        ExplorationItemVisibleUpdate();
        OnObtainItemEvent.SafeInvoke();
    }
}
