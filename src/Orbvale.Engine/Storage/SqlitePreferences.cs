using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Orbvale.Engine;

/// <summary>
/// Preferences in an SQLite file. The file is open only while it is read or written, so there is nothing to close.
/// </summary>
public sealed class SqlitePreferences : Preferences
{
    public const string FileName = "preferences.db";

    private const string JournalSuffix = "-journal";

    // A commit runs inside a frame and has the next flush to fall back on; the first read has neither.
    private const int CommitTimeoutSeconds = 1;
    private const int ReadTimeoutSeconds = 5;

    // The one table that the game keeps, as ShapeOf describes it.
    private const string OwnShape = "preferences(key key, value)";

    // Why a file that is there has no progress to read, as the start tells the player.
    private const string Damaged = "Your saved progress is damaged";
    private const string Foreign = "Your progress file is not one that this game wrote";

    // For a fault without words of its own. The library's words are for the log, which has them already.
    private const string Unforeseen = "Something unforeseen is wrong with it; the log beside it says what.";

    // An extended result code keeps its primary code in the low byte.
    private const int PrimaryCodeMask = 0xFF;

    // Null when the file was found out of reach at the start, and this run saves nothing.
    private readonly string? path;
    private readonly ILogger log;
    private bool hasFailed;

    private SqlitePreferences(string? path, Dictionary<string, object> stored, ILogger log)
        : base(stored)
    {
        this.path = path;
        this.log = log;
    }

    /// <summary>Why the saved progress is not there, or will not be kept, in words for the player; null when all is well.</summary>
    public string? Trouble { get; private init; }

    /// <summary>
    /// Raised, with words for the player, when the first commit of the run fails; later failures are only logged, and each
    /// commit still tries again.
    /// </summary>
    public event Action<string>? SavingFailed;

    /// <summary>Reads the preferences kept in a folder. Whatever is wrong with the file, the game gets a working store.</summary>
    public static SqlitePreferences Open(string folder, ILogger log)
    {
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        if (!Path.Exists(path))
            return new SqlitePreferences(path, [], log);

        Dictionary<string, object> stored;
        try
        {
            if (ReadOrNull(path, out string shape) is not { } read)
            {
                log.LogWarning("{Path} holds no progress of this game ({Shape})", path, shape);
                return Unusable(path, log, Foreign);
            }

            stored = read;
        }
        catch (SqliteException error)
        {
            if (IsDamage(error.SqliteErrorCode))
            {
                log.LogWarning("{Path} is damaged: {Reason}", path, error.Message);
                return Unusable(path, log, Damaged);
            }

            log.LogError("{Path} cannot be read and is left as it is; this run saves nothing: {Reason}", path, error.Message);
            return new SqlitePreferences(null, [], log)
            {
                Trouble = $"Your saved progress cannot be read.\n{ReasonOf(error)}\n"
                    + $"It is left as it is, and this run saves nothing.\n{path}",
            };
        }

        try
        {
            Rehearse(path);
            return new SqlitePreferences(path, stored, log);
        }
        catch (SqliteException error)
        {
            log.LogError("{Path} cannot be written and is left as it is; this run saves nothing: {Reason}", path, error.Message);
            return new SqlitePreferences(null, stored, log)
            {
                Trouble = $"Your progress cannot be saved.\n{ReasonOf(error)}\n"
                    + $"The file is left as it is, and this run saves nothing.\n{path}",
            };
        }
    }

    /// <summary>
    /// Whether SQLite finds the file itself broken. A file out of reach (not allowed, read-only, locked, on a full or failing
    /// disk) is sound.
    /// </summary>
    internal static bool IsDamage(int errorCode) =>
        (errorCode & PrimaryCodeMask) is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT;

    protected override bool TryCommit(IReadOnlyDictionary<string, object> changes)
    {
        if (path == null)
            return false;

        try
        {
            Write(path, changes);
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} was not saved; the next save tries again: {Reason}", path, error.Message);
            if (!hasFailed)
            {
                hasFailed = true;
                SavingFailed?.Invoke(
                    $"Your progress cannot be saved just now.\n{ReasonOf(error)}\nThe game tries again at each save.\n{path}");
            }

            return false;
        }
    }

    // What keeps the file out of reach, in words for the player.
    private static string ReasonOf(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: var code } => (code & PrimaryCodeMask) switch
        {
            SQLitePCL.raw.SQLITE_CANTOPEN => "It cannot be opened: see that it is a file that you may read and write.",
            SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_AUTH => "You are not allowed to use it.",
            SQLitePCL.raw.SQLITE_READONLY => "The file, or its folder, is read-only.",
            SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED => "Another program is using it.",
            SQLitePCL.raw.SQLITE_FULL => "The disk is full.",
            SQLitePCL.raw.SQLITE_IOERR => "The disk failed to read or write it.",
            _ => Unforeseen,
        },
        UnauthorizedAccessException => "You are not allowed to write in its folder.",
        _ => Unforeseen,
    };

    /// <summary>
    /// A file that is there but has nothing to read: it is set aside, and the game starts afresh. If it cannot be moved,
    /// it is left as it is, and this run saves nothing.
    /// </summary>
    private static SqlitePreferences Unusable(string path, ILogger log, string why)
    {
        if (SetAsideOrNull(path, log) is { } aside)
        {
            log.LogWarning("{Path} was set aside as {Aside}", path, aside);
            return new SqlitePreferences(path, [], log)
            {
                Trouble = $"{why}, so the game starts afresh. The file was kept as\n{aside}",
            };
        }

        log.LogError("{Path} is left as it is; this run saves nothing", path);
        return new SqlitePreferences(null, [], log)
        {
            Trouble = $"{why}, and it cannot be moved out of the way.\n"
                + $"It is left as it is, and this run saves nothing.\n{path}",
        };
    }

    // Null, with what the file holds, when it is a database but not one that the game made.
    private static Dictionary<string, object>? ReadOrNull(string path, out string shape)
    {
        // Opened for writing, because a commit that was cut short has to be rolled back first.
        using var connection = Connect(path, SqliteOpenMode.ReadWrite, ReadTimeoutSeconds);
        using var command = connection.CreateCommand();
        Dictionary<string, object> stored = [];

        // A run killed during its very first commit leaves an empty database.
        command.CommandText = "SELECT count(*) FROM sqlite_master";
        if (command.ExecuteScalar() is 0L)
        {
            shape = "empty";
            return stored;
        }

        shape = ShapeOf(command);
        if (shape != OwnShape)
            return null;

        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is not string key)
                continue;

            object value = rows.GetValue(1);
            stored[key] = value is long number and >= int.MinValue and <= int.MaxValue ? (int)number : value;
        }

        return stored;
    }

    // The tables of a database and their columns, the primary key marked; SQLite's own tables left out. Views, indexes and
    // triggers change nothing of what a file holds, and are not looked at.
    private static string ShapeOf(SqliteCommand command)
    {
        command.CommandText = """
            SELECT lower(t.name), group_concat(lower(c.name) || iif(c.pk > 0, ' key', ''), ', ')
            FROM sqlite_master AS t, pragma_table_info(t.name) AS c
            WHERE t.type = 'table' AND t.name NOT LIKE 'sqlite\_%' ESCAPE '\'
            GROUP BY t.name ORDER BY t.name
            """;
        using var rows = command.ExecuteReader();
        List<string> tables = [];
        while (rows.Read())
            tables.Add($"{rows.GetString(0)}({rows.GetString(1)})");
        return tables.Count == 0 ? "no table" : string.Join("; ", tables);
    }

    private static void Write(string path, IReadOnlyDictionary<string, object> changes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var connection = Connect(path, SqliteOpenMode.ReadWriteCreate, CommitTimeoutSeconds);
        using var command = connection.CreateCommand();

        // EXTRA also syncs the removal of the journal, which is the moment of the commit.
        command.CommandText = "PRAGMA synchronous = EXTRA";
        command.ExecuteNonQuery();

        using var transaction = connection.BeginTransaction();
        command.Transaction = transaction;
        command.CommandText = "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID";
        command.ExecuteNonQuery();

        command.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
        foreach (var (key, value) in changes)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    // Makes a change and takes it back, so that a file that cannot be written is found now rather than at the first save.
    // The file itself is not touched: until a commit, the change lives in memory and in the journal beside it.
    private static void Rehearse(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWrite, CommitTimeoutSeconds);
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ('', 0)";
        command.ExecuteNonQuery();
        transaction.Rollback();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode, int timeoutSeconds)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = timeoutSeconds,
        };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    private static string? SetAsideOrNull(string path, ILogger log)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            if (File.Exists(path + JournalSuffix))
                File.Move(path + JournalSuffix, aside + JournalSuffix);

            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} cannot be set aside as {Aside}: {Reason}", path, aside, error.Message);
            return null;
        }
    }
}
