/*
 * Keeps document bodies as blobs in a SQLite table keyed by owner, kind and id. Open builds the
 * connection through the private constructor, which takes the lock, checks the file and creates
 * the table; its error codes tell Open whether to set the file aside or give up. Read and Write
 * then send their SQL through Run, on the one connection that lives until Dispose.
 */
using Microsoft.Data.Sqlite;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Where a document lies: whose it is, what kind it is, and which one of that kind.</summary>
internal readonly record struct DocumentKey(Guid Owner, string Kind, string Id);

/// <summary>The SQLite file: one table of documents, held by one server at a time.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "world.db";

    /// <summary>
    /// These three are SQLite's own primary result codes, compared with SqliteErrorCode.
    /// </summary>
    private const int Busy = 5;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private Database(string source)
    {
        // Without pooling, Dispose really closes the file, which SetAside needs before it can move
        // it. The timeout of one second keeps a start against a locked file short.
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            _connection.Open();
            // The mode comes before the first read, so that locks taken from then on are kept
            // until the connection closes.
            Run("PRAGMA locking_mode = EXCLUSIVE");
            // The check answers "ok" or the first problem found. A problem is thrown with the
            // Corrupt code, so Open handles it like damage that SQLite reports itself.
            if (Run("PRAGMA quick_check(1)") is string verdict and not "ok")
            {
                throw new SqliteException(verdict, Corrupt);
            }

            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = FULL");
            Run("CREATE TABLE IF NOT EXISTS documents (owner TEXT, kind TEXT, id TEXT, body BLOB, PRIMARY KEY (owner, kind, id))");
        }
        catch
        {
            // A failed constructor leaves the caller nothing to dispose, so the connection is
            // closed here.
            _connection.Dispose();
            throw;
        }
    }

    public static Database InMemory() => new(":memory:");

    /// <summary>Opens the folder's database. A damaged one is kept under another name and reported, and a new one begun.</summary>
    /// <exception cref="IOException">Another server holds the database, or it cannot be opened.</exception>
    public static Database Open(string folder, Action<string> report)
    {
        _ = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(folder)
            : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Path.Combine(folder, FileName);
        try
        {
            return new Database(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // The message is built before report runs, so the old file has already moved when the
            // report is made.
            report($"The database is damaged ({error.Message}). It is kept as {SetAside(path)} and a new one is begun.");
            return new Database(path);
        }
        catch (SqliteException error)
        {
            var reason = error.SqliteErrorCode == Busy ? "is in use by another server" : $"cannot be opened: {error.Message}";
            throw new IOException($"{path} {reason}.", error);
        }
    }

    public byte[]? Read(DocumentKey key) =>
        Run("SELECT body FROM documents WHERE owner = $0 AND kind = $1 AND id = $2", key.Owner, key.Kind, key.Id) as byte[];

    /// <summary>In one transaction, removes all that the given owners hold, then writes the documents (null removes one).</summary>
    public void Write(IEnumerable<Guid> erasedOwners, IEnumerable<KeyValuePair<DocumentKey, byte[]?>> documents)
    {
        // Leaving before Commit rolls everything back. Erasures run first, so a document written
        // for an erased owner in the same call survives.
        using var transaction = _connection.BeginTransaction();
        foreach (var owner in erasedOwners)
        {
            Run("DELETE FROM documents WHERE owner = $0", owner);
        }

        foreach (var ((owner, kind, id), body) in documents)
        {
            _ = body is null
                ? Run("DELETE FROM documents WHERE owner = $0 AND kind = $1 AND id = $2", owner, kind, id)
                : Run("INSERT OR REPLACE INTO documents VALUES ($0, $1, $2, $3)", owner, kind, id, body);
        }

        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static string SetAside(string path)
    {
        // With damaged-1 already present, the next file becomes world.db.damaged-2.
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, kept);
        // The log goes along under the matching name, so the new database does not meet the old
        // one's log.
        if (File.Exists(path + "-wal"))
        {
            File.Move(path + "-wal", kept + "-wal");
        }

        return kept;
    }

    /// <summary>
    /// Binds the arguments by position to $0, $1 and so on, and returns the first column of the
    /// first row, or null when there is no row.
    /// </summary>
    private object? Run(string sql, params object[] arguments)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        }

        return command.ExecuteScalar();
    }
}
