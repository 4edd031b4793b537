using System.Globalization;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>The JSON rules that every record of the save follows, in the store and in the cloud document.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings s_parsing = new() { DateParseHandling = DateParseHandling.None };

    private static readonly JsonSerializer s_reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        // A list that was read replaces the constructor's; a null leaves the constructor's value.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
        Converters =
        [
            new IsoDateTimeConverter { DateTimeStyles = DateTimeStyles.AdjustToUniversal, Culture = CultureInfo.InvariantCulture },
        ],
    });

    public static string Write(object record) => JsonConvert.SerializeObject(record, Formatting.Indented);

    /// <summary>Leaves dates as the text they are, so that none is shifted to local time, and drops the nulls in lists.</summary>
    public static JObject Parse(string text)
    {
        var json = JsonConvert.DeserializeObject<JToken>(text, s_parsing) as JObject ?? throw new JsonException("An object is expected.");
        json.Descendants().Where(token => token is { Type: JTokenType.Null, Parent: JArray }).ToList().ForEach(token => token.Remove());
        return json;
    }

    /// <summary>A new record with the members that the object has; the others keep their defaults.</summary>
    public static T Read<T>(JToken json)
        where T : class, new()
    {
        var record = new T();
        Populate(record, json);
        return record;
    }

    /// <summary>Overwrites the record's members with those that the object has.</summary>
    public static void Populate(object record, JToken? json)
    {
        if (json is not null)
        {
            s_reader.Populate(json.CreateReader(), record);
        }
    }

    /// <summary>Whether deciphering or reading failed because of the text, as opposed to a fault of the program.</summary>
    public static bool IsDamage(Exception exception) => exception
        is JsonException
        or CryptographicException
        or FormatException
        or InvalidCastException
        or OverflowException
        or ArgumentException;
}
