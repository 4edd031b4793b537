/*
 * Keeps one saved entry per promoted package index, with a flag for whether it was shown. Add
 * creates the entry and ignores an index already listed; Show sets the flag on an existing entry.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The shop packages that have been promoted. Each is promoted once.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserPromotionData
{
    [JsonProperty("package")] public List<UserPromotionRawData> packageList = [];

    public void Add(int packageIdx)
    {
        if (Find(packageIdx) is null)
        {
            packageList.Add(new UserPromotionRawData { idx = packageIdx });
        }
    }

    /// <summary>
    /// An index that was never added is ignored: no entry is created for it.
    /// </summary>
    public void Show(int packageIdx) => Find(packageIdx)?.wasShown = true;

    public UserPromotionRawData? Find(int packageIdx) => packageList.FindBy(package => package.idx, packageIdx);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class UserPromotionRawData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("shown")] public bool wasShown;
}
