using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>A record that reads itself, because it may merge what it reads with what it holds.</summary>
public interface IJsonRecord
{
    /// <summary>Members that the object lacks stay as they are, and so does everything without an object.</summary>
    void FromJson(JObject? json);
}
