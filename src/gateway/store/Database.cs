/*
 * Opens the SQLite database, brings its tables to the form that the statements need, and runs
 * those statements. Open leads to Connect, which creates what is missing before it hands out a
 * Database. Run and Rows turn an interpolated string into a command through Command, and Number
 * takes the first value that Rows reads. NextChange and LatestChange share one row of counters,
 * which orders the changes that players hear of. Callers that need several statements to hold
 * together pass them to InTransaction.
 */
using Microsoft.Data.Sqlite;

namespace Lumo.Gateway;

/// <summary>The gateway's store. Its statements are interpolated strings, whose holes always become parameters.</summary>
sealed class Database(SqliteConnection connection) : IDisposable
{
    const string FileName = "gateway.db";
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>
    /// A link says what "other" is to "owner"; "changed" and "parted" hold values of the counter of changes. A token's "used" is the day
    /// it was last used, and null for one made before tokens had a lifetime.
    /// </summary>
    static readonly FormattableString Schema = $"""
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            uid INTEGER PRIMARY KEY, device_hash TEXT UNIQUE, subject TEXT UNIQUE, is_npc INTEGER NOT NULL DEFAULT 0,
            nick TEXT NOT NULL, avatar TEXT NOT NULL, lang TEXT NOT NULL, level INTEGER NOT NULL DEFAULT 1,
            exp INTEGER NOT NULL DEFAULT 0, likes INTEGER NOT NULL DEFAULT 0, changed INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_nick ON players (nick);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, uid INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, used INTEGER);
        CREATE TABLE IF NOT EXISTS deleted_tokens (hash TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS files (
            uid INTEGER REFERENCES players ON DELETE CASCADE, kind INTEGER, content BLOB NOT NULL, PRIMARY KEY (uid, kind));
        CREATE TABLE IF NOT EXISTS links (
            owner INTEGER REFERENCES players ON DELETE CASCADE, other INTEGER, relation INTEGER NOT NULL,
            changed INTEGER NOT NULL, parted INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (owner, other));
        CREATE TABLE IF NOT EXISTS likes (
            giver INTEGER REFERENCES players ON DELETE CASCADE, receiver INTEGER REFERENCES players ON DELETE CASCADE,
            day INTEGER NOT NULL, given INTEGER NOT NULL, PRIMARY KEY (giver, receiver));
        """;

    /// <summary>The number of the latest change, which a pull hands out as its stamp. Unlike a clock, it never repeats or runs back.</summary>
    public long LatestChange => Number($"SELECT value FROM counters WHERE name = 'changes'") ?? 0;

    public static Database Open(DataFolder? folder)
    {
        // Without a folder the data lives in memory and is gone once the connection closes.
        if (folder is null)
            return Connect(":memory:");
        Directory.CreateDirectory(folder.Root);
        try
        {
            // Damage may show only when Connect runs its first statements. Connect has closed the
            // connection by the time the exception arrives here, so the file can be set aside and
            // an empty store begun. Other failures, such as a locked file, go on to the caller and
            // leave the file in place.
            return Connect(folder.PathOf(FileName));
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            folder.SetAside(FileName);
            return Connect(folder.PathOf(FileName));
        }
    }

    public long NextChange() => Next("changes");

    /// <summary>
    /// Adds and reads in one statement: the first call for a counter stores and returns 1, the next
    /// one 2. Inside a transaction that is rolled back, the step is undone too.
    /// </summary>
    public long Next(string counter) =>
        Number($"INSERT INTO counters VALUES ({counter}, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value")!.Value;

    /// <summary>
    /// When the work throws, as a Refusal does, Commit is not reached and disposing the transaction
    /// rolls everything back. Calls must not be nested, because a SqliteConnection allows one
    /// transaction at a time.
    /// </summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Run(FormattableString sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row; null when there is no row.</summary>
    public long? Number(FormattableString sql) => Rows(sql, row => (long?)row.GetInt64(0)).FirstOrDefault();

    /// <summary>
    /// Rows are read to the end before the list is returned, but "read" runs while the reader is
    /// still open.
    /// </summary>
    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    static Database Connect(string path)
    {
        // The cascades in the schema work only with foreign keys on; without them a deleted
        // player's tokens, files and links would stay. With pooling off, disposing the connection
        // really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            var database = new Database(connection);
            database.Run(Schema);
            // CREATE TABLE IF NOT EXISTS leaves an existing table as it is, so a tokens table that
            // lacks this column gets it here, with null in its rows.
            if (database.Number($"SELECT 1 FROM pragma_table_info('tokens') WHERE name = 'used'") is null)
                database.Run($"ALTER TABLE tokens ADD COLUMN used INTEGER");
            return database;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    SqliteCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        // The query is lazy: a parameter is added to the command only when the next line goes
        // through it, which must happen just once. "uid = {0} AND day = {1}" becomes "uid = $p0
        // AND day = $p1". A hole can therefore hold a value, but not a table or column name.
        var parameters = sql.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value));
        command.CommandText = string.Format(sql.Format, [.. parameters.Select(parameter => parameter.ParameterName)]);
        return command;
    }
}
