using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

public sealed partial class DataMgr
{
    /// <summary>The whole progress as one document, with a member for each part.</summary>
    public string ToJson(Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(new OrderedDictionary<string, object>(s_parts.Select(MemberOf)), formatting);

    /// <summary>Replaces the progress by a document's, keeping what the store has granted on this device. The caller saves.</summary>
    /// <returns>False, with nothing changed, when the document is damaged or incomplete.</returns>
    public bool FromJson(string text)
    {
        try
        {
            userData = ReadDocument(SaveJson.Parse(text));
            return true;
        }
        catch (Exception exception) when (SaveJson.IsDamage(exception))
        {
            Log.Warning($"The cloud copy cannot be read: {exception.Message}");
            return false;
        }
    }

    private KeyValuePair<string, object> MemberOf(Part part) => new(part.Key, part.RecordOf(userData));

    private UserData ReadDocument(JObject document)
    {
        var data = new UserData();
        data.actor.CopyData(userData.actor);
        data.friend.CopyData(userData.friend);
        data.purchaseHistory.CopyData(userData.purchaseHistory);

        foreach (Part part in s_parts)
        {
            JToken? member = document[part.Key];
            if (member is JObject json)
            {
                part.ReadInto(data, json);
            }
            else if (!part.IsOptional || member is { Type: not JTokenType.Null })
            {
                throw new JsonException($"\"{part.Key}\" is missing or is not an object.");
            }
        }

        data.Migration(document);
        return data;
    }
}
