/*
 * Converts a BigInteger to and from a JSON object with two properties. Writing and reading share
 * the property names, so after renaming one, data stored under the old name would read back with
 * zero in that part.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Numerics;

/// <summary>Stores a big number as <c>{ "value": mantissa, "digit": count }</c>. Reading cuts the mantissa's fraction.</summary>
public sealed class BigIntegerJsonConverter : JsonConverter<BigInteger>
{
    private const string KEY_VALUE = "value";
    private const string KEY_DIGIT = "digit";

    public override void WriteJson(JsonWriter writer, BigInteger value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(KEY_VALUE);
        writer.WriteValue(value.Value);
        writer.WritePropertyName(KEY_DIGIT);
        writer.WriteValue(value.Digit);
        writer.WriteEndObject();
    }

    public override BigInteger ReadJson(
        JsonReader reader, Type objectType, BigInteger existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Handled first because JObject.Load throws on a null token.
        if (reader.TokenType == JsonToken.Null)
        {
            return default;
        }

        JObject stored = JObject.Load(reader);
        // A stored mantissa of 12.7 becomes 12, and a missing property counts as zero.
        return new BigInteger((long)stored.Value<float>(KEY_VALUE), stored.Value<int>(KEY_DIGIT));
    }
}
