/*
 * Stores a level and a research level per coral, where having an entry is what makes a coral
 * owned. Lookups fall back to 0 without an entry, and the totals add up the entries, giving 0 for
 * an empty list.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The corals owned, with their levels. A coral that is not owned has level 0.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserCoralData
{
    [JsonProperty("coral")] public List<CoralData> coralDataList = [];

    public CoralData? GetCoralData(int idx) => coralDataList.FindBy(coral => coral.idx, idx);

    public bool IsOwned(int idx) => GetCoralData(idx) is not null;

    public int GetCoralLevel(int idx) => GetCoralData(idx)?.level ?? 0;

    public int GetCoralLevelTotal() => coralDataList.Sum(coral => coral.level);

    public int GetCoralResearchLevel(int idx) => GetCoralData(idx)?.researchLevel ?? 0;

    public int GetCoralResearchLevelTotal() => coralDataList.Sum(coral => coral.researchLevel);

    public void ResearchLevelUp(int idx)
    {
        // A coral without an entry gets one at level 0, and its research goes from 0 to 1.
        CoralData coral = GetCoralData(idx) ?? coralDataList.Appended(new() { idx = idx });
        coral.researchLevel++;
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class CoralData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("lv")] public int level;
    [JsonProperty("lv2")] public int researchLevel;
}
