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

    public override void OnLoaded() => MinDistance = Math.Max(MinDistance, FriendTableRowData.NEAREST_DISTANCE);
}
