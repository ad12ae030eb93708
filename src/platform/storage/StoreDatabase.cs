/*
 * Keeps the save store's entries in one SQLite table. Open checks the file and copies every entry
 * into the caller's dictionary, so reads never come back here, and Write then carries each batch
 * of changes to the disk. A failed Open closes the connection and rethrows, and KeyStore asks
 * MeansDamage whether to salvage the file or leave it alone.
 */
using Microsoft.Data.Sqlite;

namespace Lumo.Platform;

/// <summary>The one table behind the save store.</summary>
sealed class StoreDatabase : IDisposable
{
    const int SqlError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;
    readonly Action<string>? beforeStatement;

    StoreDatabase(string path, Action<string>? beforeStatement)
    {
        // Without pooling, Dispose really closes the file, which has to happen before KeyStore can
        // rename it.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
        this.beforeStatement = beforeStatement;
    }

    /// <summary>
    /// A general SQL error counts too, because an entries table that lacks a column named here
    /// fails that way. A busy or full disk has other codes and starts no mending.
    /// </summary>
    public static bool MeansDamage(SqliteException failure) => failure.SqliteErrorCode is SqlError or Corrupt or NotADatabase;

    /// <summary>Opens or creates the file and reads all of it into <paramref name="values"/>.</summary>
    public static StoreDatabase Open(string path, Dictionary<string, string> values, Action<string>? beforeStatement)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var database = new StoreDatabase(path, beforeStatement);
        try
        {
            database.connection.Open();
            database.ForgetWhatIsDeleted();
            database.Verify();
            database.ReadInto(values);
            return database;
        }
        catch
        {
            // The file must be closed before the caller sets it aside. The dictionary may be
            // partly filled by now.
            database.Dispose();
            throw;
        }
    }

    /// <summary>Stores values, and removes the keys whose value is null, in one transaction.</summary>
    public void Write(IEnumerable<(string Key, string? Value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = Command(value is null ? "DELETE FROM entries WHERE key = $key" : "REPLACE INTO entries VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            beforeStatement?.Invoke(command.CommandText);
            command.ExecuteNonQuery();
        }
        // A throw here, or at any statement before, disposes the transaction uncommitted, which
        // rolls the whole batch back.
        beforeStatement?.Invoke("COMMIT");
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    // A damaged store is read back page by page, and a page given back must not bring back what was deleted.
    void ForgetWhatIsDeleted()
    {
        using var pragma = Command("PRAGMA secure_delete = ON");
        pragma.ExecuteNonQuery();
    }

    void Verify()
    {
        using var check = Command("PRAGMA integrity_check(1)");
        // The check reports trouble as a row of text, not as an error, so it is thrown under the
        // code that MeansDamage knows.
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, Corrupt);
    }

    void ReadInto(Dictionary<string, string> values)
    {
        using var create = Command("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
        create.ExecuteNonQuery();
        using var select = Command("SELECT key, value FROM entries WHERE key IS NOT NULL AND value IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetString(1);
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
