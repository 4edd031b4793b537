using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorbelin.Desktop.Storage;

/// <summary>An open SQLite file with one table of named texts. Every failure is an <see cref="IOException"/>.</summary>
internal sealed class EntryDatabase : IDisposable
{
    private const int BUSY_TIMEOUT_SECONDS = 1;

    /// <summary>A database is its file and, until it is closed cleanly, the log beside it.</summary>
    private static readonly string[] s_fileSuffixes = ["", "-wal", "-shm"];

    private readonly SqliteConnection m_connection;

    private EntryDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BUSY_TIMEOUT_SECONDS,
        };
        m_connection = new SqliteConnection(settings.ConnectionString);
    }

    /// <summary>An empty file counts as none: nothing was ever stored in it.</summary>
    public static bool Exists(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    public static EntryDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Puts a complete new database at the path in one step, in place of whatever is there.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, string> entries)
    {
        string draft = path + ".new";
        Delete(draft);
        using (var database = new EntryDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Run("PRAGMA journal_mode = WAL; CREATE TABLE entry (name BLOB PRIMARY KEY, value TEXT NOT NULL)");
            database.Commit(entries.Keys, entries);
            database.EmptyLog();
        }

        // A log left by an earlier database at this path would be played into the new one.
        File.Delete(path + "-wal");
        File.Move(draft, path, overwrite: true);
    }

    public static void Move(string path, string destination)
    {
        foreach (string suffix in s_fileSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, destination + suffix);
        }
    }

    public Dictionary<string, string> ReadAll()
    {
        var entries = new Dictionary<string, string>();
        Run("PRAGMA integrity_check", command =>
        {
            if (command.ExecuteScalar() is not "ok")
            {
                throw new IOException("The database is damaged.");
            }
        });
        Run("SELECT name, value FROM entry", command =>
        {
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
            {
                entries[Encoding.UTF8.GetString(reader.GetFieldValue<byte[]>(0))] = reader.GetString(1);
            }
        });
        return entries;
    }

    /// <summary>In one transaction, makes each of the named rows what <paramref name="entries"/> has, or lacks, under that name.</summary>
    /// <remarks>After a failure the database must be disposed of, which rolls back.</remarks>
    public void Commit(IEnumerable<string> names, IReadOnlyDictionary<string, string> entries)
    {
        Run("PRAGMA synchronous = FULL; BEGIN IMMEDIATE");
        foreach (string name in names)
        {
            string? value = entries.GetValueOrDefault(name);
            Run(value is null ? "DELETE FROM entry WHERE name = $name" : "REPLACE INTO entry VALUES ($name, $value)", command =>
            {
                // As bytes, because a name may hold U+0000, where SQLite's text ends.
                command.Parameters.AddWithValue("$name", Encoding.UTF8.GetBytes(name));
                command.Parameters.AddWithValue("$value", value ?? "");
                command.ExecuteNonQuery();
            });
        }

        Run("COMMIT");
    }

    public void Dispose() => m_connection.Dispose();

    /// <summary>
    /// Moves everything from the log into the file. Closing does so too, but says nothing when it cannot, on a full disk say,
    /// and leaves the log behind: a file moved without it would lack what the log holds.
    /// </summary>
    private void EmptyLog() => Run("PRAGMA wal_checkpoint(TRUNCATE)", command =>
    {
        using SqliteDataReader reader = command.ExecuteReader();
        if (!reader.Read() || reader.GetInt64(0) != 0 || reader.GetInt64(1) != reader.GetInt64(2))
        {
            throw new IOException("The database's log could not be moved into its file.");
        }
    });

    private static void Delete(string path) => Array.ForEach(s_fileSuffixes, suffix => File.Delete(path + suffix));

    private void Run(string sql) => Run(sql, command => command.ExecuteNonQuery());

    private void Run(string sql, Action<SqliteCommand> execute)
    {
        try
        {
            m_connection.Open();
            using var command = new SqliteCommand(sql, m_connection);
            execute(command);
        }
        catch (SqliteException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
