namespace Velmo.Game.Data;

/// <summary>A kind of creature: its price, its model and the communes that it offers.</summary>
public sealed class FriendTableRowData : TableRowData<FriendTableRowData>
{
    /// <summary>The camera never comes nearer to a creature than this, whatever a row says.</summary>
    internal const float NEAREST_DISTANCE = 0.1f;

    public int ListOrder { get; private set; }

    /// <summary>Which column of the balance table raises the price; outside 1 to 7 the price stays.</summary>
    public int BalanceTier { get; private set; }

    /// <summary>Whether the kind comes only in a shop package.</summary>
    public bool IsPackage { get; private set; }

    public string InitCostString { get; private set; } = "";

    public eFriendEventType EventType { get; private set; }

    public bool IsCreationLimit { get; private set; }

    public int CreationLimitCount { get; private set; }

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public eFriendClassType ClassType { get; private set; }

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string Resource { get; private set; } = "";

    public eFriendMovementType MovementType { get; private set; }

    public string SchoolControllerName { get; private set; } = "";

    /// <summary>The nearest that the orbiting camera comes.</summary>
    public float MinDistance { get; private set; }

    public float MaxDistance { get; private set; }

    /// <summary>The camera's distance when it focuses the creature.</summary>
    public float CreationDistance { get; private set; }

    public float IngameScaleMin { get; private set; }

    public float IngameScaleMax { get; private set; }

    /// <summary>The scale of the preview in lists and popups.</summary>
    public float ManagementScale { get; private set; }

    /// <summary>The animation speed of the preview.</summary>
    public float ManagementSpeed { get; private set; }

    /// <summary>The vertical offset of the preview.</summary>
    public float ManagementOffset { get; private set; }

    public float AnimationSpeed { get; private set; }

    /// <summary>Indexes of commune rows, in display order.</summary>
    public IReadOnlyList<int> CommuneActionList { get; private set; } = [];

    /// <summary>The collection reward of the commune action at the same position.</summary>
    public IReadOnlyList<eRewardType> CommuneRewardTypeList { get; private set; } = [];

    public IReadOnlyList<int> CommuneRewardValueList { get; private set; } = [];

    /// <summary>The kind's weight when the creature of the day is drawn.</summary>
    public int AppearanceRate { get; private set; }

    /// <summary>The factor on speed while the avatar swims alongside.</summary>
    public float SpeedMultiplier { get; private set; }

    public float RotspeedMultiplier { get; private set; }

    /// <summary>The factor on speed while the avatar rides or holds on.</summary>
    public float SpeedMultiplier1 { get; private set; }

    public float RotspeedMultiplier1 { get; private set; }

    /// <summary>
    /// The price of the first creation. Zero leaves it to the player's record, which fixes it from the production of the moment.
    /// </summary>
    public BigInteger InitCost { get; private set; }

    /// <summary>The last action of an ordinary kind, which only the daily quest gives; 0 for other kinds.</summary>
    public int SpecialCommuneIdx { get; private set; }

    public FriendAnimationTableRowData? CachedFriendAnimationTableRowData { get; internal set; }

    /// <summary>The text key of the kind's one-line description.</summary>
    public string TextcodeDesc => TextcodeName + "_desc";

    public bool HasSwim2 => CachedFriendAnimationTableRowData != null;

    public string ResourcePath => PathUtils.Friend.GetPath(Resource);

    /// <summary>A scale for one creature in the tank, drawn anew on every read.</summary>
    public float InGameScale => Rng.Range(IngameScaleMin, IngameScaleMax);

    /// <summary>Whether the catalogue shows only an outline until the kind is unlocked.</summary>
    public bool IsSilhouette => UnlockConditions.Any(condition => condition.VisibleType == eVisibleType.HIDDEN);

    /// <summary>Whether the kind is left out of the ordinary catalogue.</summary>
    public bool IsHidden =>
        EventType != eFriendEventType.None || UnlockConditions.All(condition => condition.VisibleType == eVisibleType.HIDDEN);

    /// <summary>Whether the kind comes with all of its commune actions.</summary>
    public bool IsPermanentCommune =>
        IsPackage
        || (EventType == eFriendEventType.CUBE_EVENT
            && TableMgr.Instance.EventCreation.FindByFriendIdx(Index) is { IsEventFinalReward: true });

    private IReadOnlyList<IFriendUnlockCondition> UnlockConditions => EventType switch
    {
        eFriendEventType.None => TableMgr.Instance.FriendUnlockCondition.ConditionsOf(Index),
        eFriendEventType.CUBE_EVENT => TableMgr.Instance.EventUnlockCondition.ConditionsOf(Index),
        _ => [],
    };

    /// <summary>Whether a player who has this many may have no more.</summary>
    public bool IsAtLimit(int ownedCount) => IsCreationLimit && ownedCount >= CreationLimitCount;

    public override void OnLoaded()
    {
        MinDistance = Math.Max(MinDistance, NEAREST_DISTANCE);
        InitCost = new BigInteger(InitCostString);
        SpecialCommuneIdx = EventType == eFriendEventType.None ? CommuneActionList.LastOrDefault() : 0;
    }

    /// <summary>The kind's unlock conditions with the player's progress, one to a line.</summary>
    public string GetUnlockConditionsText() => string.Join(Environment.NewLine, UnlockConditions);
}
