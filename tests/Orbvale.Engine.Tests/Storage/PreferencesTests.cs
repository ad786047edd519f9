using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using static SQLitePCL.raw;

namespace Orbvale.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orbvale-").FullName;
    private readonly Lines log = [];

    private string DatabasePath => Path.Combine(folder, SqlitePreferences.FileName);

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Only_flushed_values_survive_a_restart_and_they_keep_their_type()
    {
        File.WriteAllBytes(DatabasePath, []); // as left by a kill during the first commit
        var store = Open();
        store.SetInt("number", int.MinValue);
        store.SetString("text", "0123");
        store.Flush();
        store.SetInt("late", 1);

        var next = Open();

        Assert.Equal(int.MinValue, next.GetInt("number"));
        Assert.Equal("0123", next.GetStringOrNull("text"));
        Assert.Equal(7, next.GetInt("text", 7));
        Assert.False(next.HasKey("late"));
        Assert.Empty(log);
    }

    [Fact]
    public void A_group_is_stored_at_its_end_and_not_at_all_when_it_throws()
    {
        var store = Open();
        store.Group(() =>
        {
            store.Group(() => store.SetInt("a", 1));
            store.Flush();
            Assert.False(Open().HasKey("a"));
        });
        Assert.Throws<InvalidOperationException>(() => store.Group(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
            throw new InvalidOperationException();
        }));
        store.Flush();

        Assert.All([store, Open()], s => Assert.Equal((1, false), (s.GetInt("a"), s.HasKey("b"))));
    }

    [Fact]
    public void A_commit_that_fails_halfway_stores_nothing_and_goes_with_the_next_flush()
    {
        var store = Open();
        store.Group(() => store.SetInt("a", 1));
        Execute("CREATE TRIGGER fail BEFORE INSERT ON preferences WHEN new.key = 'b' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        List<string> told = [];
        store.SavingFailed += told.Add;

        store.Group(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
        });
        store.Group(() => store.SetInt("b", 3));

        Assert.All(log, line => Assert.Contains("disk full", line));
        Assert.Equal(2, log.Count);
        Assert.Contains(DatabasePath, Assert.Single(told));
        Assert.Equal((2, 1), (store.GetInt("a"), Open().GetInt("a")));

        Execute("DROP TRIGGER fail");
        store.Flush();

        Assert.Equal((2, 3), (Open().GetInt("a"), Open().GetInt("b")));
        Assert.Single(told);
    }

    [Theory]
    [InlineData(SQLITE_NOTADB, true)]
    [InlineData(SQLITE_CORRUPT, true)]
    [InlineData(SQLITE_CORRUPT_VTAB, true)]
    [InlineData(SQLITE_CANTOPEN, false)]
    [InlineData(SQLITE_CANTOPEN_ISDIR, false)]
    [InlineData(SQLITE_PERM, false)]
    [InlineData(SQLITE_AUTH, false)]
    [InlineData(SQLITE_READONLY, false)]
    [InlineData(SQLITE_READONLY_ROLLBACK, false)]
    [InlineData(SQLITE_BUSY, false)]
    [InlineData(SQLITE_LOCKED, false)]
    [InlineData(SQLITE_FULL, false)]
    [InlineData(SQLITE_IOERR, false)]
    [InlineData(SQLITE_IOERR_ACCESS, false)]
    [InlineData(SQLITE_ERROR, false)]
    public void Only_a_file_that_is_not_a_database_or_is_corrupt_counts_as_damaged(int code, bool isDamage) =>
        Assert.Equal(isDamage, SqlitePreferences.IsDamage(code));

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_left_where_it_is_and_named_at_the_start()
    {
        string inside = Path.Combine(DatabasePath, "inside");
        Directory.CreateDirectory(DatabasePath);
        File.WriteAllText(inside, "kept");

        AssertLeftAlone("It cannot be opened");

        Assert.Equal("kept", File.ReadAllText(inside));
    }

    [Fact]
    public void A_file_that_another_program_is_writing_is_read_and_left_alone_and_this_run_saves_nothing()
    {
        var store = Open();
        store.Group(() => store.SetInt("a", 1));
        byte[] before = File.ReadAllBytes(DatabasePath);
        using var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        other.Open();
        using (other.BeginTransaction(deferred: false))
            Assert.Equal(1, AssertLeftAlone("Another program is using it").GetInt("a"));

        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
        Assert.False(Open().HasKey("b"));
    }

    // A privileged user ignores file modes, so these are skipped when run as one.
    [Theory]
    [InlineData(UnixFileMode.None, "cannot be read", "It cannot be opened", 0)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead, "cannot be saved", "read-only", 1)]
    [InlineData(null, "cannot be saved", "read-only", 1)]
    [UnsupportedOSPlatform("windows")]
    public void A_sound_file_that_may_not_be_opened_or_written_is_left_alone(
        UnixFileMode? fileMode, string trouble, string reason, int valueRead)
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            Assert.Skip("file modes hold only for an ordinary user of a system with them");

        var store = Open();
        store.Group(() => store.SetInt("a", 1));
        byte[] before = File.ReadAllBytes(DatabasePath);
        if (fileMode is { } mode)
            File.SetUnixFileMode(DatabasePath, mode); // a file of another user is the same to its reader
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var opened = AssertLeftAlone(reason);

        Assert.Contains(trouble, opened.Trouble);
        Assert.Equal(valueRead, opened.GetInt("a"));
        File.SetUnixFileMode(DatabasePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    private SqlitePreferences Open() => SqlitePreferences.Open(folder, log);

    // Opens the store on a file out of reach, saves, and answers the store. The caller sees that the file is unchanged.
    private SqlitePreferences AssertLeftAlone(string reason)
    {
        var store = Open();
        List<string> told = [];
        store.SavingFailed += told.Add;

        store.Group(() => store.SetInt("b", 2));

        Assert.Contains(reason, store.Trouble);
        Assert.Contains("this run saves nothing", store.Trouble);
        Assert.EndsWith(DatabasePath, store.Trouble);
        Assert.Equal(2, store.GetInt("b"));
        Assert.Empty(told);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.unreadable-*"));
        return store;
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private sealed class Lines : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error,
            Func<TState, Exception?, string> format) =>
            Add(format(state, error));
    }
}
