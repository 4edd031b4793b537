using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The player's settings.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserOptionData
{
    /// <summary>0 to 2.</summary>
    [JsonProperty("quality")] public byte quality;

    /// <summary>0: none; 1: vignette and caustics; 2: bloom as well.</summary>
    [JsonProperty("post_effect")] public byte postEffect;

    /// <summary>0: 30 frames a second; 1: 60.</summary>
    [JsonProperty("fps")] public byte frame;

    [JsonProperty("push")] public bool localPush;
    [JsonProperty("language")] public string? language;

    /// <summary>0 to 100.</summary>
    [JsonProperty("sound_bgm")] public float soundBGMVolume;

    /// <summary>0 to 100, for effects and ambience.</summary>
    [JsonProperty("sound_effect")] public float soundEffectVolume;

    public static UserOptionData ForNewPlayer(string language) => new()
    {
        quality = 1,
        postEffect = 2,
        frame = 1,
        localPush = true,
        language = language,
        soundBGMVolume = 70,
        soundEffectVolume = 70,
    };
}
