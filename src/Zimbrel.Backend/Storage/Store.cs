/*
 * Keeps the backend's data in one SQLite file, backend.db, over a single connection that lives as
 * long as the object. Open is the way in: it runs the private constructor, which creates missing
 * tables and checks the file, and runs it once more after moving a damaged file away. Statements
 * then go through Read, which binds values by position; Execute is Read with the result dropped.
 * Save writes an account as JSON and the Find methods turn it back, giving null where no row
 * matches.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zimbrel.Backend;

/// <summary>The database. An account is one JSON document, with the columns that it is looked up by beside it.</summary>
internal sealed class Store : IDisposable
{
    /// <summary>
    /// Runs at each opening. An existing table is left as it is, so a column changed here does not
    /// reach a database that already has the table. In WAL mode, FULL syncs the log at each commit,
    /// so a committed change survives a power cut.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, login TEXT NOT NULL UNIQUE, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, kind TEXT NOT NULL, account TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS jackpot (id INTEGER PRIMARY KEY, coins INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS passwords (email TEXT PRIMARY KEY, salt BLOB NOT NULL, iterations INTEGER NOT NULL, hash BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS pictures (id TEXT PRIMARY KEY, bytes BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, account TEXT NOT NULL, received INTEGER NOT NULL, body TEXT NOT NULL);
        """;

    /// <summary>
    /// SQLite's primary result codes, as SqliteException.SqliteErrorCode reports them.
    /// </summary>
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private Store(string path)
    {
        // Without pooling, Dispose really closes the file; a pooled handle could keep it open
        // while Open tries to move it.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            Execute(Schema);
            // Gives "ok" or the first problem found. The exception carries SQLite's own code, so
            // Open treats this finding like damage that SQLite reports itself.
            if (Read<string>("PRAGMA quick_check(1)") != "ok")
            {
                throw new SqliteException("The database failed its check.", Corrupt);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Opens the database; a damaged one is set aside and replaced by an empty one.</summary>
    public static Store Open(string folder, Action<string> report)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "backend.db");
        try
        {
            return new Store(path);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // The log and shared-memory files move too, so that no stale log lies beside the new
            // database. The suffix goes last, as in backend.db.damaged-wal, which keeps the set's
            // names matching. An earlier damaged set is overwritten.
            foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, path + ".damaged" + suffix, overwrite: true);
            }

            report("backend.db is damaged and has been set aside.");
            // A second failure is not caught here and reaches the caller.
            return new Store(path);
        }
    }

    /// <summary>
    /// Commands made by the connection join the open transaction, so Save and Execute take part
    /// without being passed it. Disposing it without a commit rolls back.
    /// </summary>
    public SqliteTransaction Begin() => _connection.BeginTransaction();

    public Account? FindAccount(string? id) => Parse(Read<string>("SELECT document FROM accounts WHERE id = $1", id ?? ""));

    public Account? FindByLogin(string login) => Parse(Read<string>("SELECT document FROM accounts WHERE login = $1", login));

    /// <summary>
    /// Only the stored side is upper-cased, so the argument must be the first eight characters in
    /// upper case: "3F9AC01B" finds an id that starts with "3f9ac01b". No index covers the
    /// expression, so the table is scanned.
    /// </summary>
    public Account? FindByPublicId(string id) => Parse(Read<string>("SELECT document FROM accounts WHERE upper(substr(id, 1, 8)) = $1", id));

    /// <summary>
    /// An unchanged document causes no write. Only a clash of id turns into an update; a login that
    /// another account holds breaks the UNIQUE rule and throws.
    /// </summary>
    public void Save(Account account) => Execute(
        "INSERT INTO accounts VALUES ($1, $2, $3) ON CONFLICT (id) DO UPDATE SET login = $2, document = $3 WHERE document <> $3",
        account.Id, account.Login, JsonSerializer.Serialize(account));

    /// <summary>Runs a statement whose values are written $1, $2 and so on.</summary>
    public void Execute(string sql, params object[] values) => Read<object>(sql, values);

    /// <summary>The first value that a query gives, or null.</summary>
    public T? Read<T>(string sql, params object[] values) where T : class
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select(static (value, index) => new SqliteParameter($"${index + 1}", value)));
        // No row gives null, and so does a value of another type than T, without an error.
        return command.ExecuteScalar() as T;
    }

    public void Dispose() => _connection.Dispose();

    private static Account? Parse(string? document) => document is null ? null : JsonSerializer.Deserialize<Account>(document);
}
