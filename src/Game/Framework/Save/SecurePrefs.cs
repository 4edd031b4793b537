using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>Named records in the key-value store, with both the name and the content hidden.</summary>
public static class SecurePrefs
{
    private static SaveCipher? s_secret;

    private static IKeyValueStore Store => Runtime.Current.Services.Get<IKeyValueStore>();

    /// <summary>The first pass phrase stays for the whole process.</summary>
    public static void Init(string passPhrase) => s_secret ??= new SaveCipher(passPhrase);

    /// <summary>Writes a record as JSON, or a string as it is, and flushes. Does nothing before <see cref="Init"/>.</summary>
    /// <exception cref="IOException">The flush failed; the next one tries again.</exception>
    public static void SetClass(string key, object value) => SetClasses([(key, value)]);

    /// <summary>As <see cref="SetClass"/> for several records, which reach the disk together or not at all.</summary>
    public static void SetClasses(IEnumerable<(string Key, object Value)> records)
    {
        if (s_secret is null)
        {
            return;
        }

        foreach ((string key, object value) in records)
        {
            Store.Set(SaveCipher.EntryName(key), s_secret.Encipher(value as string ?? ClassToString(value)));
        }

        Store.Flush();
    }

    /// <summary>Reads a record, or a plain <see cref="JObject"/>. A key that was never written gives a new one.</summary>
    public static T GetClass<T>(string key)
        where T : class, new()
    {
        SaveCipher secret = s_secret ?? throw new InvalidOperationException("No secret yet!");
        return Store.Get(SaveCipher.EntryName(key)) is { } value ? StringToClass<T>(secret.Decipher(value)) : new T();
    }

    public static bool HasKey(string key) => Store.Get(SaveCipher.EntryName(key)) is not null;

    public static void DeleteKey(string key) => Store.Delete(SaveCipher.EntryName(key));

    public static void DeleteAll() => Store.Clear();

    public static string ClassToString(object value) => SaveJson.Write(value);

    public static T StringToClass<T>(string text)
        where T : class, new()
    {
        JObject json = SaveJson.Parse(text);
        return json as T ?? SaveJson.Read<T>(json);
    }
}
