/*
 * Holds the whole store in a dictionary that is read once, when TryOpen has taken the folder's
 * lock. Set, Delete and Clear change only memory and note the names they touch; Flush writes those
 * names through EntryDatabase. Verify decides whether what was read is usable, then either
 * refreshes the last good copy or restores from it. While the store is marked damaged, Flush
 * throws and the save file is left alone, until a Verify succeeds in restoring.
 */
namespace Quorbelin.Desktop.Storage;

/// <summary>
/// The key-value store as one SQLite file in the data folder, with the copy from the last good start beside it.
/// The entries are few and small, so all are held in memory and a flush writes those that changed.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FILE_NAME = "save.db";
    public const string LAST_GOOD_FILE_NAME = "save.last-good.db";

    private const string LOCK_FILE_NAME = "save.lock";

    private readonly string m_folder;
    private readonly FileStream m_lock;
    /// <summary>
    /// Names touched since the last successful flush. Commit looks each one up in m_entries: a name
    /// found there is written, and a missing one is deleted from the table.
    /// </summary>
    private readonly HashSet<string> m_changedNames = [];

    private Dictionary<string, string> m_entries;
    /// <summary>
    /// Opened by the first flush that finds an existing file, then kept open until a write fails, a
    /// damaged save is set aside or the store is disposed of.
    /// </summary>
    private EntryDatabase? m_database;
    private bool m_isDamaged;

    private SqliteKeyValueStore(string folder, FileStream folderLock)
    {
        m_folder = folder;
        m_lock = folderLock;

        // A copy without its original is no new player either.
        bool isNew = !EntryDatabase.Exists(Location) && !EntryDatabase.Exists(LastGoodPath);
        // Null means that the save could not be read, or is missing while its copy exists; an
        // empty dictionary is a sound start for a new player.
        Dictionary<string, string>? entries = isNew ? [] : TryRead(Location);
        m_isDamaged = entries is null;
        m_entries = entries ?? [];
    }

    public string Location => Path.Combine(m_folder, FILE_NAME);

    private string LastGoodPath => Path.Combine(m_folder, LAST_GOOD_FILE_NAME);

    /// <summary>Takes the folder's store for this process until it is disposed of, or the process ends in any way.</summary>
    /// <returns>Null while another process has it.</returns>
    public static SqliteKeyValueStore? TryOpen(string folder)
    {
        string lockPath = Path.Combine(Directory.CreateDirectory(folder).FullName, LOCK_FILE_NAME);
        FileStream folderLock;
        try
        {
            // The open handle is the lock, not the file's existence: the file stays behind, but
            // the system closes the handle however the process ends.
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            // The file is there but cannot be opened, which is taken as another process holding
            // it. If it could not even be created, the exception goes to the caller.
            return null;
        }

        return new SqliteKeyValueStore(folder, folderLock);
    }

    public string? Get(string name) => m_entries.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        // Setting the value a name already has leaves nothing to flush.
        if (Get(name) != value)
        {
            m_entries[name] = value;
            m_changedNames.Add(name);
        }
    }

    public void Delete(string name)
    {
        if (m_entries.Remove(name))
        {
            m_changedNames.Add(name);
        }
    }

    public void Clear()
    {
        // The names must be noted before the entries go, or the next flush would not know which
        // rows to delete.
        m_changedNames.UnionWith(m_entries.Keys);
        m_entries.Clear();
    }

    public void Flush()
    {
        if (m_isDamaged)
        {
            throw new IOException($"{Location} is damaged and is left as it is.");
        }

        if (m_changedNames.Count == 0)
        {
            return;
        }

        try
        {
            WriteChanges();
            m_changedNames.Clear();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Closing rolls back the unfinished transaction. The changed names are still noted, so
            // the next flush opens the file again and retries them all.
            CloseDatabase();
            throw new IOException(exception.Message, exception);
        }
    }

    public KeyValueStoreHealth Verify(Func<bool> isReadable)
    {
        if (!m_isDamaged && isReadable())
        {
            // An empty store is not copied, so it cannot replace a last good copy that still holds
            // entries.
            if (m_entries.Count > 0)
            {
                Attempt("keep a copy of the save", () => EntryDatabase.Create(LastGoodPath, m_entries));
            }

            return KeyValueStoreHealth.Intact;
        }

        // If restoring fails the mark stays, which keeps Flush from writing over the damaged file.
        m_isDamaged = !TryRestore(isReadable);
        return m_isDamaged ? KeyValueStoreHealth.Unreadable : KeyValueStoreHealth.Restored;
    }

    /// <summary>Gives changes that could not be written a last chance.</summary>
    public void Dispose()
    {
        if (!m_isDamaged)
        {
            Attempt("write the save", Flush);
        }

        CloseDatabase();
        m_lock.Dispose();
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool Attempt(string purpose, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not {purpose}: {exception.Message}");
            return false;
        }
    }

    private static Dictionary<string, string>? TryRead(string path)
    {
        Dictionary<string, string>? entries = null;
        if (EntryDatabase.Exists(path))
        {
            Attempt($"read {path}", () =>
            {
                using EntryDatabase database = EntryDatabase.Open(path);
                entries = database.ReadAll();
            });
        }

        return entries;
    }

    private void WriteChanges()
    {
        // With no file yet, Create writes every entry, so the changed names need not be consulted.
        // The connection stays null, and the next flush with changes opens the new file.
        if (m_database is null && !EntryDatabase.Exists(Location))
        {
            EntryDatabase.Create(Location, m_entries);
            return;
        }

        m_database ??= EntryDatabase.Open(Location);
        m_database.Commit(m_changedNames, m_entries);
    }

    private bool TryRestore(Func<bool> isReadable)
    {
        if (TryRead(LastGoodPath) is not { } lastGood)
        {
            return false;
        }

        Dictionary<string, string> damaged = m_entries;
        // isReadable takes no argument, so the copy has to be in place before the call for a check
        // that reads through Get to see it. Both failures below put the earlier entries back.
        m_entries = lastGood;
        if (!isReadable() || !Attempt("set the damaged save aside", SetAside))
        {
            m_entries = damaged;
            return false;
        }

        // Should this fail, the next flush that has something to write makes the file.
        Attempt("write the restored save", () => EntryDatabase.Create(Location, m_entries));
        // Changes noted before the restore belong to the entries just replaced. If the file was
        // not written, the next flush with a change creates it from all entries anyway.
        m_changedNames.Clear();
        return true;
    }

    private void SetAside()
    {
        // The connection has to let go of the file before it is moved.
        CloseDatabase();
        // Takes the first free number, so earlier damaged saves are kept: with save.damaged-1.db
        // present, this one becomes save.damaged-2.db.
        string unusedPath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(m_folder, $"save.damaged-{number}.db"))
            .First(path => !File.Exists(path));
        EntryDatabase.Move(Location, unusedPath);
    }

    private void CloseDatabase()
    {
        m_database?.Dispose();
        m_database = null;
    }
}
