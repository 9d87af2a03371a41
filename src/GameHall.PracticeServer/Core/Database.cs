using System.Globalization;
using Microsoft.Data.Sqlite;

namespace GameHall.PracticeServer.Core;

/// <summary>The SQLite store. Values interpolated into a statement travel as parameters, never as SQL.</summary>
/// <remarks>Keep money in TEXT columns: there a decimal is stored exactly.</remarks>
public sealed class Database : IDisposable
{
    const string FileName = "practice.db";
    const int Busy = 5;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;

    internal Database(string? directory)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = directory is null
                ? ":memory:"
                : Path.Combine(Directory.CreateDirectory(directory).FullName, FileName),
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();

            // Exclusive, because a second server on the same file would refund the stakes of rounds still running.
            Execute($"PRAGMA locking_mode = EXCLUSIVE");
            Execute($"PRAGMA journal_mode = WAL");
            Execute($"PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Corrupt or NotADatabase)
        {
            connection.Dispose();
            throw new IOException(
                error.SqliteErrorCode == Busy
                    ? $"Game Hall is already running on {directory}; give this one another --data-dir."
                    : $"The practice accounts in {settings.DataSource} are damaged; move that file away to start anew.",
                error);
        }
    }

    /// <summary>Runs one or more statements and returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, or the default if there is no row or it holds NULL.</summary>
    public T? Value<T>(FormattableString sql) =>
        Query(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0)).FirstOrDefault();

    /// <summary>Stores all of the changes or, if they throw, none. Calls may nest.</summary>
    public void Atomically(Action changes)
    {
        Execute($"SAVEPOINT changes");
        try
        {
            changes();
        }
        catch
        {
            Execute($"ROLLBACK TO changes");
            throw;
        }
        finally
        {
            Execute($"RELEASE changes");
        }
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
