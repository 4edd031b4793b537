namespace Velmo.Game.Data;

/// <summary>A skill.</summary>
public sealed class SkillTableRowData : TableRowData<SkillTableRowData>
{
    public eSkillType SkillType { get; private set; }

    /// <summary>The avatar level that unlocks it.</summary>
    public int UnlockLevel { get; private set; }

    /// <summary>Seconds to recharge after a use.</summary>
    public int Cooltime { get; private set; }

    public string Icon { get; private set; } = "";

    public string IconLog { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    public string TextcodeDesc { get; private set; } = "";

    public string Resource { get; private set; } = "";

    public string EnvEffectKey { get; private set; } = "";
}
