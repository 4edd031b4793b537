using static Velmo.Game.Data.eGroupFriendEffectType;

namespace Velmo.Game.Data;

/// <summary>A group creature: its model, its preview and its bonus.</summary>
public sealed class GroupFriendTableRowData : TableRowData<GroupFriendTableRowData>
{
    public int ListOrder { get; private set; }

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string Resource { get; private set; } = "";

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

    /// <summary>The slowest that the preview's shoal swims.</summary>
    public float ListSpeedMin { get; private set; }

    public float ListSpeedMax { get; private set; }

    public float ListTurnMin { get; private set; }

    public float ListTurnMax { get; private set; }

    public eGroupFriendEffectType EffectType { get; private set; }

    /// <summary>The coral that a coral bonus goes to.</summary>
    public int TargetIdx { get; private set; }

    /// <summary>The template of one swimmer.</summary>
    public string ResourcePath => PathUtils.GroupFriend.GetPath(0, Resource);

    /// <summary>The template that holds one school.</summary>
    public string ResourceBundlePath => PathUtils.GroupFriend.GetPath(1, Resource);

    /// <summary>The template that is placed in the tank.</summary>
    public string ResourceContainerPath => PathUtils.GroupFriend.GetPath(2, Resource);

    /// <summary>A scale for one creature in the tank, drawn anew on every read.</summary>
    public float InGameScale => Rng.Range(IngameScaleMin, IngameScaleMax);

    /// <summary>The bonus at the player's level, as a sentence.</summary>
    public string EffectDescription => CurrentLevel is not { } level ? "" : EffectType switch
    {
        INCREASE_CORAL_MOONPIECE when CoralName is { } coral => Texts.Format(EffectKey, coral, Percent(level)),
        EXPAND_OFFLINE_LIMIT => Texts.Format(EffectKey, level.BonusTime),
        >= INCREASE_TREASURE_REWARD and <= INCREASE_AVATAR_MOONPIECE => Texts.Format(EffectKey, Percent(level) + "%"),
        _ => "",
    };

    /// <summary>The bonus at the player's level, as a bare figure.</summary>
    public string EffectDescriptionBonusValue => CurrentLevel is not { } level ? "" : EffectType switch
    {
        INCREASE_CORAL_MOONPIECE when CoralName != null => Percent(level) + "%",
        EXPAND_OFFLINE_LIMIT => Texts.Format("buff_desc_minute", level.BonusTime),
        >= INCREASE_TREASURE_REWARD and <= INCREASE_AVATAR_MOONPIECE => Percent(level) + "%",
        _ => "",
    };

    /// <summary>What the bonus is, without a figure.</summary>
    public string EffectDescriptionSummary => EffectType switch
    {
        INCREASE_CORAL_MOONPIECE when CoralName is { } coral => Texts.Format(EffectKey + "_summary", coral),
        >= EXPAND_OFFLINE_LIMIT and <= INCREASE_AVATAR_MOONPIECE => Texts.Get(EffectKey + "_summary"),
        _ => "",
    };

    private string EffectKey => $"reward_label{(int)EffectType}";

    private string? CoralName => TableMgr.Instance.Coral[TargetIdx] is { } coral ? Texts.Get(coral.TextcodeName) : null;

    private GroupFriendLevelingTableRowData? CurrentLevel =>
        TableMgr.Instance.GroupFriendLeveling.Find(Index, DataMgr.Instance.userData.groupFriend.GetGroupFriendLevel(Index));

    public override void OnLoaded() => MinDistance = Math.Max(MinDistance, FriendTableRowData.NEAREST_DISTANCE);

    private static string Percent(GroupFriendLevelingTableRowData level) => Util.String.Percent(level.Bonus);
}
