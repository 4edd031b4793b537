/*
 * Puts the SQLite-backed store through kills, failed flushes, damaged files and a blocked log, all
 * in a temporary folder. The usual path is Open, then Verify, then Write, which sets a value and
 * flushes it. PlayTwice prepares a save file together with an older good copy, and Query reaches
 * into the save file behind the store's back to inspect or spoil it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using Quorbelin.Desktop.Storage;

namespace Quorbelin.Desktop.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// Both names share everything up to and including a null character, so they would collide if a
    /// name were cut off there.
    /// </summary>
    private const string NAME = "a\0\uFFFD";
    private const string SIMILAR_NAME = "a\0b";

    private readonly string m_folder = Directory.CreateTempSubdirectory("velmo-store-").FullName;

    private string SavePath => Path.Combine(m_folder, SqliteKeyValueStore.FILE_NAME);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AKillLeavesExactlyWhatWasFlushed()
    {
        using SqliteKeyValueStore store = Open(m_folder);
        Assert.Equal(KeyValueStoreHealth.Intact, store.Verify(() => true));
        // Opening and verifying an empty store creates no save file; the first flush does.
        Assert.False(File.Exists(SavePath));
        Write(store, "first");
        store.Set(SIMILAR_NAME, "other");
        store.Set("gone", "soon");
        store.Flush();
        // Only marked here; the flush inside the next Write carries out the delete along with the
        // new value.
        store.Delete("gone");
        Write(store, "second");
        store.Set(NAME, "never flushed");

        // The files as they lie while the store is still open.
        string afterKill = Directory.CreateDirectory(Path.Combine(m_folder, "killed")).FullName;
        // Takes the database and its write-ahead log, where flushed entries may still lie. The
        // -shm file is only an index that SQLite rebuilds from the log.
        foreach (string file in Directory.GetFiles(m_folder, "save.db*").Where(file => !file.EndsWith("-shm")))
        {
            File.Copy(file, Path.Combine(afterKill, Path.GetFileName(file)));
        }

        using SqliteKeyValueStore next = Open(afterKill);
        Assert.Equal(("second", "other", null), (next.Get(NAME), next.Get(SIMILAR_NAME), next.Get("gone")));
    }

    [Fact]
    public void OnlyOneHoldsAFolderAtATime()
    {
        using (Open(m_folder))
        {
            Assert.Null(SqliteKeyValueStore.TryOpen(m_folder));
        }

        // Opening once more proves that disposing gave the folder back.
        Open(m_folder).Dispose();
    }

    [Fact]
    public void AFlushThatFailsHalfwayWritesNothingAndIsMadeUpByTheNext()
    {
        using SqliteKeyValueStore store = Open(m_folder);
        Write(store, "old");
        // RAISE(FAIL) stops the statement but does not undo earlier changes in the transaction, so
        // "price" could stay behind unless the flush itself rolls back.
        Query("CREATE TRIGGER full BEFORE INSERT ON entry WHEN NEW.value = 'goods' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        store.Set(NAME, "price");
        store.Set(SIMILAR_NAME, "goods");

        Assert.Throws<IOException>(store.Flush);
        Assert.Equal("old", Query("SELECT group_concat(value) FROM entry"));

        Query("DROP TRIGGER full");
        // Nothing is set again, so both values must have stayed pending after the failed flush.
        store.Flush();
        Assert.Equal("goods,price", Query("SELECT group_concat(value) FROM (SELECT value FROM entry ORDER BY value)"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    [InlineData("bad entry")]
    public void ADamagedStoreIsSetAsideForTheCopyOfTheLastGoodStart(string damage)
    {
        // The second visit began with "first visit" in the store, so that is what the good copy
        // holds, while the save file holds "second visit".
        PlayTwice();
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(SavePath, new string('x', 5000));
                break;
            case "cut short":
                // The range needs a save file of at least 5000 bytes and would throw on a shorter
                // one.
                File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..5000]);
                break;
            case "emptied":
                File.WriteAllBytes(SavePath, []);
                break;
            case "deleted":
                File.Delete(SavePath);
                break;
            case "bad entry":
                // The file stays a valid database, so only the check handed to Verify can tell
                // that it is bad.
                Query("UPDATE entry SET value = 'bad'");
                break;
        }

        using (SqliteKeyValueStore store = Open(m_folder))
        {
            Assert.Equal(KeyValueStoreHealth.Restored, store.Verify(() => store.Get(NAME) != "bad"));
        }

        using SqliteKeyValueStore next = Open(m_folder);
        Assert.Equal((KeyValueStoreHealth.Intact, "first visit"), (next.Verify(() => true), next.Get(NAME)));
        // A deleted file leaves nothing to set aside; in the other cases the damaged one is kept
        // under a new name.
        Assert.Equal(damage != "deleted", File.Exists(Path.Combine(m_folder, "save.damaged-1.db")));
    }

    [Fact]
    public void WhenTheCopyCannotBeReadEitherNoFileChanges()
    {
        PlayTwice();
        // Names and contents are both recorded, so an added, removed or altered file would be
        // noticed.
        Dictionary<string, byte[]> before = Directory.GetFiles(m_folder).ToDictionary(file => file, File.ReadAllBytes);

        using (SqliteKeyValueStore store = Open(m_folder))
        {
            // A check that always refuses rejects the save and its copy alike.
            Assert.Equal(KeyValueStoreHealth.Unreadable, store.Verify(() => false));
            Assert.Throws<IOException>(() => Write(store, "a new player"));
        }

        Assert.Equal(before, Directory.GetFiles(m_folder).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Fact]
    public void ANewFileWhoseLogCannotBeMovedIntoItIsNotPutInPlace()
    {
        // On a full disk, closing the new file leaves its log behind without a word; here a reader holds the log back.
        string path = Path.Combine(m_folder, SqliteKeyValueStore.LAST_GOOD_FILE_NAME);
        using var reader = new SqliteConnection($"Data Source={path}.new;Mode=ReadOnly;Pooling=False");
        // The reader can open only once Create has made the new file, so it does so from inside
        // the writing, when the names are asked for.
        var entries = new Interrupted(new Dictionary<string, string> { [NAME] = "goods" }, () =>
        {
            reader.Open();
            // BEGIN alone takes no snapshot; the SELECT does. While that older snapshot is held,
            // later log entries cannot all be moved into the database.
            using var command = new SqliteCommand("BEGIN; SELECT count(*) FROM entry", reader);
            command.ExecuteScalar();
        });

        Assert.Throws<IOException>(() => EntryDatabase.Create(path, entries));
        reader.Close();
        Assert.False(EntryDatabase.Exists(path));
    }

    /// <summary>
    /// TryOpen gives null when the folder is held, which fails the test here instead of later.
    /// </summary>
    private static SqliteKeyValueStore Open(string folder) => Assert.IsType<SqliteKeyValueStore>(SqliteKeyValueStore.TryOpen(folder));

    private static void Write(SqliteKeyValueStore store, string value)
    {
        store.Set(NAME, value);
        store.Flush();
    }

    /// <summary>
    /// Each round closes its store before the next opens, since only one may hold the folder.
    /// </summary>
    private void PlayTwice()
    {
        foreach (string visit in new[] { "first visit", "second visit" })
        {
            using SqliteKeyValueStore store = Open(m_folder);
            store.Verify(() => true);
            Write(store, visit);
        }
    }

    private object? Query(string sql)
    {
        // Without pooling the file is let go of on closing, so it can be overwritten or deleted
        // afterwards.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Entries that run something in the middle of being written, as soon as their names are asked for.</summary>
    private sealed class Interrupted(Dictionary<string, string> entries, Action interruption) : IReadOnlyDictionary<string, string>
    {
        /// <summary>
        /// Only this property runs the interruption; enumerating the pairs does not, so the test
        /// relies on Create asking for Keys.
        /// </summary>
        public IEnumerable<string> Keys
        {
            get
            {
                interruption();
                return entries.Keys;
            }
        }

        public IEnumerable<string> Values => entries.Values;

        public int Count => entries.Count;

        public string this[string key] => entries[key];

        public bool ContainsKey(string key) => entries.ContainsKey(key);

        public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value) => entries.TryGetValue(key, out value);

        public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => entries.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
