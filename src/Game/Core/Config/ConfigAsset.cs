using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Core;

/// <summary>Reads a configuration file when it is first asked for, and keeps it among the runtime's resources.</summary>
internal static class ConfigAsset
{
    private static readonly JsonSerializerSettings s_settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new CurveConverter()],
    };

    public static T Load<T>(string path)
        where T : class
    {
        ResourceLibrary resources = Runtime.Current.Resources;
        if (resources.Load<T>(path) is { } loaded)
        {
            return loaded;
        }

        if (resources.LoadJson(path) is not { } text || JsonConvert.DeserializeObject<T>(text, s_settings) is not { } config)
        {
            Log.Warning($"{path} 경로에서 {typeof(T).Name}을 찾을 수 없습니다.");
            throw new FileNotFoundException($"The game cannot run without its asset {path}.");
        }

        resources.Register(path, config);
        return config;
    }

    /// <summary>Has the serialiser learn the type, which takes far longer than reading it. Safe on any thread.</summary>
    public static void Rehearse<T>() => JsonConvert.DeserializeObject<T>("{}", s_settings);

    /// <summary>A curve is written as the [time, value] points that it passes smoothly through.</summary>
    private sealed class CurveConverter : JsonConverter<Curve>
    {
        public override bool CanWrite => false;

        public override Curve ReadJson(JsonReader reader, Type type, Curve? existing, bool hasExisting, JsonSerializer serializer) =>
            Curve.Smooth([.. JArray.Load(reader).Select(point => (point.Value<float>(0), point.Value<float>(1)))]);

        public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
