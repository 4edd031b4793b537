using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>Owns the player's progress: loads it at the start and writes the parts that callers have changed.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>
{
    /// <summary>The live progress, from <see cref="Load"/> on. A load and a cloud load each put a new object here.</summary>
    public UserData userData = null!;

    private readonly HashSet<eUserDataType> m_unsavedParts = [];

    private bool m_canWrite;
    private bool m_isNewPlayerUnsaved;
    private bool m_isWriteFailing;
    private int m_openTransactions;

    private static IKeyValueStore Store => Runtime.Services.Get<IKeyValueStore>();

    /// <summary>Reads the progress, or makes a new player's. It may run before the tables are loaded.</summary>
    /// <returns>False when there is a save that cannot be read. The player has been told, and the game is about to quit.</returns>
    public bool Load()
    {
        string? passPhrase = Runtime.Services.Get<AppSettings>().SavePassPhrase;
        SecurePrefs.Init(passPhrase ?? throw new InvalidOperationException("No pass phrase is set."));

        UserData? stored = null;
        KeyValueStoreHealth health = Store.Verify(() => TryReadStore(out stored));
        m_canWrite = health != KeyValueStoreHealth.Unreadable;
        m_isNewPlayerUnsaved = stored is null;

        userData = stored ?? UserData.ForNewPlayer(Runtime.Services.Get<IDeviceService>().SystemLanguage);
        userData.Validation();
        userData.Initialize();

        // The options are applied only when the tank opens, and the alerts below come before that.
        if (Languages.Offered.Find(offered => offered == userData.option.language) is { } language)
        {
            Texts.Language = language;
        }

        if (health == KeyValueStoreHealth.Restored)
        {
            Alert("save_restored", Store.Location);
        }
        else if (health == KeyValueStoreHealth.Unreadable)
        {
            Alert("save_unreadable", Store.Location);
            Runtime.RequestQuit(hasFailed: true);
        }

        return m_canWrite;
    }

    /// <summary>Writes the named parts in one transaction: at once, or at the end of an open <see cref="Transaction"/>.</summary>
    public void Save(params ReadOnlySpan<eUserDataType> parts)
    {
        foreach (eUserDataType part in parts)
        {
            if (Enum.IsDefined(part))
            {
                m_unsavedParts.Add(part);
            }
        }

        Commit();
    }

    /// <summary>
    /// Holds back every save until the result is disposed of, and then commits them together, so that no kill can come between
    /// a price and its goods: <c>using var transaction = DataMgr.Instance.Transaction();</c>. It may nest, but must not span frames.
    /// </summary>
    public SaveTransaction Transaction() => new(this);

    /// <param name="stored">Null for a new player: one whose store holds none of the parts.</param>
    private static bool TryReadStore(out UserData? stored)
    {
        stored = null;
        if (!s_parts.Any(part => SecurePrefs.HasKey(part.Key)))
        {
            return true;
        }

        try
        {
            var data = new UserData();
            foreach (Part part in s_parts)
            {
                part.ReadInto(data, SecurePrefs.GetClass<JObject>(part.Key));
            }

            data.Migration(null);
            stored = data;
            return true;
        }
        catch (Exception exception) when (SaveJson.IsDamage(exception))
        {
            Log.Error($"The save cannot be read: {exception.Message}");
            return false;
        }
    }

    private static void Alert(string textKey, string detail) =>
        Runtime.Services.Get<IAlertService>().Show(Texts.Get($"{textKey}_title"), Texts.Format($"{textKey}_desc", detail));

    private void Commit()
    {
        if (m_openTransactions > 0 || m_unsavedParts.Count == 0 || !m_canWrite)
        {
            return;
        }

        // A new player's starting records exist only in memory until now: a part left out would come back empty.
        bool writesAll = m_isNewPlayerUnsaved || m_unsavedParts.Contains(eUserDataType.All);
        Part[] parts = writesAll ? s_parts : Array.FindAll(s_parts, part => m_unsavedParts.Contains(part.Type));
        m_isNewPlayerUnsaved = false;
        m_unsavedParts.Clear();

        try
        {
            SecurePrefs.SetClasses(parts.Select(part => (part.Key, part.RecordOf(userData))));
            m_isWriteFailing = false;
        }
        catch (IOException exception)
        {
            ReportFailedWrite(exception);
        }
    }

    /// <summary>The game saves every few seconds, so a full disk is reported once and not again until a write has succeeded.</summary>
    private void ReportFailedWrite(IOException exception)
    {
        if (!m_isWriteFailing)
        {
            m_isWriteFailing = true;
            Log.Error($"The save cannot be written: {exception.Message}");
            Alert("save_write_failed", Store.Location);
        }
    }

    /// <inheritdoc cref="Transaction"/>
    public readonly ref struct SaveTransaction
    {
        private readonly DataMgr m_owner;

        internal SaveTransaction(DataMgr owner)
        {
            m_owner = owner;
            owner.m_openTransactions++;
        }

        public void Dispose()
        {
            m_owner.m_openTransactions--;
            m_owner.Commit();
        }
    }
}
