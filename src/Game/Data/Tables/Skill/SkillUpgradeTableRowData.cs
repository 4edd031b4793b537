namespace Velmo.Game.Data;

/// <summary>A skill's strength at one level, and the price of reaching it.</summary>
public sealed class SkillUpgradeTableRowData : TableRowData<SkillUpgradeTableRowData>
{
    public int SkillIndex { get; private set; }

    public int Level { get; private set; }

    public float Multiplier { get; private set; }

    /// <summary>Seconds that a lasting skill works.</summary>
    public int Duration { get; private set; }

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public int Price { get; private set; }

    /// <summary>The next level; none at the highest.</summary>
    public SkillUpgradeTableRowData? Next => TableMgr.Instance.SkillUpgrade.Find(SkillIndex, Level + 1);

    /// <summary>Whether the next level is stronger, rather than only longer.</summary>
    public bool IsMultiplierType => Next?.Multiplier > Multiplier;
}
