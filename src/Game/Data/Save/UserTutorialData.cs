using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>How far the player has come through the intro and the tutorial.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserTutorialData
{
    /// <summary>The title's intro has been played.</summary>
    [JsonProperty("intro")] public bool intro;

    /// <summary>The last step completed.</summary>
    [JsonProperty("step")] public int step;
}
