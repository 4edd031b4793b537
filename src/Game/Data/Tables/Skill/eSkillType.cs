/*
 * Numbers the skill effects; SkillTableRowData picks its description's figures by them.
 */
namespace Velmo.Game.Data;

/// <summary>What a skill does.</summary>
public enum eSkillType
{
    None = 0,
    PRODUCT_AVATAR_IMMEDIATELY = 1,
    PRODUCT_CORAL_IMMEDIATELY = 2,
    PRODUCT_INCREASE = 3,
    PRODUCT_HEART_AUTO = 4,
}
