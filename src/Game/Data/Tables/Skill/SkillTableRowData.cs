/*
 * Describes one skill, and builds its description from the player's saved level and the matching
 * SkillUpgrade row. The text is worked out on each read, so it follows a level-up without any
 * refresh.
 */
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

    /// <summary>The description at the player's level of the skill; at level 1 while it is locked.</summary>
    public string TextcodeDescString
    {
        get
        {
            int level = DataMgr.Instance.userData.skill.Find(Index)?.level ?? 1;
            // A level without an upgrade row gives an empty text instead of failing.
            if (TableMgr.Instance.SkillUpgrade.Find(Index, level) is not { } upgrade)
            {
                return "";
            }

            // Immediate skills show only the multiplier; lasting ones show whole minutes first.
            // The division is between integers, so a duration of 90 seconds shows as 1 minute.
            return SkillType switch
            {
                eSkillType.PRODUCT_AVATAR_IMMEDIATELY or eSkillType.PRODUCT_CORAL_IMMEDIATELY =>
                    Texts.Format(TextcodeDesc, upgrade.Multiplier),
                eSkillType.PRODUCT_INCREASE or eSkillType.PRODUCT_HEART_AUTO =>
                    Texts.Format(TextcodeDesc, upgrade.Duration / TimeSpan.SecondsPerMinute, upgrade.Multiplier),
                _ => "",
            };
        }
    }
}
