/*
 * Tests SqlitePreferences on real files in a temporary folder: what a commit stores, what follows
 * a failed one, and how a start copes with a file that is damaged, foreign or out of reach. Tests
 * open a second store on the same folder to see what is on disk and not merely in the first one's
 * memory. AssertSetAsideAndSaving and AssertLeftAlone hold the two outcomes for a bad start: the
 * file is moved aside and saving goes on, or it stays put and the run saves nothing. Execute
 * reaches the database without going through the store.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using static SQLitePCL.raw;

namespace Orbvale.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orbvale-").FullName;
    /// <summary>
    /// Serves as the stores' logger, so a test can count and read their messages.
    /// </summary>
    private readonly Lines log = [];

    private string DatabasePath => Path.Combine(folder, SqlitePreferences.FileName);

    public void Dispose()
    {
        // Some tests take away the right to write to the folder, and without it the files inside
        // cannot be deleted.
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
        // A column of numeric type would turn this into 123 and lose the leading zero.
        store.SetString("text", "0123");
        store.Flush();
        store.SetInt("late", 1);

        // The first store is still open and unflushed, as if the game had been killed: "late"
        // exists only in its memory.
        var next = Open();

        Assert.Equal(int.MinValue, next.GetInt("number"));
        Assert.Equal("0123", next.GetStringOrNull("text"));
        // A text is not read as a number, even when it looks like one; the caller's default comes
        // back.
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
            // Neither the end of the inner group nor a flush may commit while the outer group
            // runs; the store opened next sees the file without "a".
            store.Flush();
            Assert.False(Open().HasKey("a"));
        });
        // The exception passes through Group to the caller, and both values are undone.
        Assert.Throws<InvalidOperationException>(() => store.Group(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
            throw new InvalidOperationException();
        }));
        // Would write the 2s if they had stayed behind in memory. The check below therefore looks
        // at this store as well as at a fresh one: "a" is still 1 and "b" is absent.
        store.Flush();

        Assert.All([store, Open()], s => Assert.Equal((1, false), (s.GetInt("a"), s.HasKey("b"))));
    }

    [Fact]
    public void A_commit_that_fails_halfway_stores_nothing_and_goes_with_the_next_flush()
    {
        var store = Open();
        store.Group(() => store.SetInt("a", 1));
        // RAISE(FAIL) stops the statement but leaves the transaction and its earlier changes in
        // place, so the store has to roll back by itself to keep a new "a" out of the file.
        Execute("CREATE TRIGGER fail BEFORE INSERT ON preferences WHEN new.key = 'b' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        List<string> told = [];
        store.SavingFailed += told.Add;

        store.Group(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
        });
        // A second failure in a row: it is logged again, but SavingFailed is not raised again.
        store.Group(() => store.SetInt("b", 3));

        Assert.All(log, line => Assert.Contains("disk full", line));
        Assert.Equal(2, log.Count);
        // The message for the player names the file and leaves out the database's name, unlike the
        // log, which gives the error.
        Assert.Contains(DatabasePath, Assert.Single(told));
        Assert.DoesNotContain("SQLite", told[0]);
        // Memory keeps the new 2 while the file still has the 1 of the last good commit.
        Assert.Equal((2, 1), (store.GetInt("a"), Open().GetInt("a")));

        Execute("DROP TRIGGER fail");
        store.Flush();

        // The flush carries everything that the two failed commits left: "a" from the first and
        // the latest "b" from the second.
        Assert.Equal((2, 3), (Open().GetInt("a"), Open().GetInt("b")));
        Assert.Single(told);
    }

    /// <summary>
    /// Damage gets a file moved aside, so passing or outside troubles such as a lock, a full disk
    /// or missing rights must not count, or a sound file would be taken away. Extended codes carry
    /// their primary code in the low byte: SQLITE_CORRUPT_VTAB is 267, that is 256 + 11, and 11 is
    /// SQLITE_CORRUPT.
    /// </summary>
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
    public void Each_damaged_file_is_kept_byte_for_byte_under_a_name_of_its_own_and_the_game_saves_after_it()
    {
        // Has no SQLite header, so it is refused as not being a database.
        byte[] notDatabase = [.. Enumerable.Repeat((byte)'x', 5000)];
        File.WriteAllBytes(DatabasePath, notDatabase);
        AssertSetAsideAndSaving("is damaged", notDatabase, $"{DatabasePath}.unreadable-1");

        // The first run's own file, with its table's page overwritten.
        byte[] corrupt = File.ReadAllBytes(DatabasePath);
        // The first half keeps the file's header, so this one is still taken for a database and
        // proves corrupt only further in.
        Array.Fill(corrupt, (byte)0xA5, corrupt.Length / 2, corrupt.Length / 2);
        File.WriteAllBytes(DatabasePath, corrupt);
        AssertSetAsideAndSaving("is damaged", corrupt, $"{DatabasePath}.unreadable-2");

        // The second file took the next number and did not overwrite the first.
        Assert.Equal(notDatabase, File.ReadAllBytes($"{DatabasePath}.unreadable-1"));
    }

    // Databases that SQLite opens, but that are not the game's: it keeps one table of keys and values, and nothing else.
    [Theory]
    [InlineData("CREATE TABLE other (x); INSERT INTO other VALUES (1)")]
    [InlineData("CREATE TABLE preferences (a, b); INSERT INTO preferences VALUES ('Gold', 5)")]
    [InlineData("CREATE TABLE preferences (key, value)")]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value, since)")]
    [InlineData("CREATE VIEW preferences AS SELECT 'Gold' AS key, 5 AS value")]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID; CREATE TABLE other (x)")]
    public void A_database_of_another_shape_is_kept_whole_and_the_game_starts_afresh_and_saves(string schema)
    {
        // Some cases are near misses, such as the right column names without a primary key, one
        // column too many, or a view in place of the table.
        Execute(schema);
        // C# evaluates the arguments first, so the bytes are read before the store opens the file.
        AssertSetAsideAndSaving("not one that this game wrote", File.ReadAllBytes(DatabasePath), $"{DatabasePath}.unreadable-1");
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_left_where_it_is_and_named_at_the_start()
    {
        string inside = Path.Combine(DatabasePath, "inside");
        // A folder cannot be opened as a database, but that is not damage, so it must not be moved
        // aside like a damaged file.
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
        // A transaction that is not deferred takes the write lock at once. Others may still read,
        // hence the 1, but cannot write. It is rolled back at the end, as nothing commits it.
        using (other.BeginTransaction(deferred: false))
            Assert.Equal(1, AssertLeftAlone("Another program is using it").GetInt("a"));

        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
        // The lock is gone by now, and what the locked-out run set was still not saved.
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
        // Skip ends the test by throwing, so the calls below that need Unix file modes are not
        // reached.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            Assert.Skip("file modes hold only for an ordinary user of a system with them");

        var store = Open();
        store.Group(() => store.SetInt("a", 1));
        byte[] before = File.ReadAllBytes(DatabasePath);
        // Null stands for a locked folder around a writable file. SQLite has to create its journal
        // beside the database, so the file is then read-only in effect.
        if (fileMode is { } mode)
            File.SetUnixFileMode(DatabasePath, mode); // a file of another user is the same to its reader
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var opened = AssertLeftAlone(reason);

        Assert.Contains(trouble, opened.Trouble);
        // With no right to read, the store starts empty and GetInt answers 0; in the other two
        // cases the saved 1 is still read.
        Assert.Equal(valueRead, opened.GetInt("a"));
        // The None case took away the right to read, which the comparison needs.
        File.SetUnixFileMode(DatabasePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Theory]
    [InlineData(false, "not one that this game wrote")]
    [InlineData(true, "is damaged")]
    [UnsupportedOSPlatform("windows")]
    public void A_file_with_nothing_to_read_that_cannot_be_moved_aside_is_left_alone(bool damaged, string trouble)
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            Assert.Skip("file modes hold only for an ordinary user of a system with them");

        if (damaged)
            File.WriteAllText(DatabasePath, new string('x', 5000));
        else
            Execute("CREATE TABLE other (x)");
        byte[] before = File.ReadAllBytes(DatabasePath);
        // Moving a file needs the right to write to its folder. Without it the store cannot set
        // the file aside, and must fall back to leaving it alone and saving nothing.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.Contains(trouble, AssertLeftAlone("cannot be moved out of the way").Trouble);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    /// <summary>
    /// Reads the file anew on each call, so a further call stands for the game's next start.
    /// </summary>
    private SqlitePreferences Open() => SqlitePreferences.Open(folder, log);

    // Opens the store on a file that is not a sound progress file, and sees it moved aside whole and the game saving.
    private void AssertSetAsideAndSaving(string trouble, byte[] found, string aside)
    {
        var store = Open();
        store.Group(() => store.SetInt("a", 1));

        Assert.Contains(trouble, store.Trouble);
        // The message ends with the new path, so the player can find the file.
        Assert.EndsWith(aside, store.Trouble);
        Assert.DoesNotContain("SQLite", store.Trouble);
        Assert.Equal(found, File.ReadAllBytes(aside));
        var next = Open();
        // The next start finds a sound file with the value in it and has no trouble to report.
        Assert.Equal((1, null), (next.GetInt("a"), next.Trouble));
    }

    // Opens the store on a file out of reach, saves, and answers the store. The caller sees that the file is unchanged.
    private SqlitePreferences AssertLeftAlone(string reason)
    {
        var store = Open();
        List<string> told = [];
        store.SavingFailed += told.Add;

        // Stays in memory for this run, as the later check for 2 shows, and never reaches the
        // file.
        store.Group(() => store.SetInt("b", 2));

        Assert.Contains(reason, store.Trouble);
        Assert.Contains("this run saves nothing", store.Trouble);
        Assert.DoesNotContain("SQLite", store.Trouble);
        Assert.EndsWith(DatabasePath, store.Trouble);
        Assert.Equal(2, store.GetInt("b"));
        // The trouble was already told at the start, so saving does not report it a second time.
        Assert.Empty(told);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.unreadable-*"));
        return store;
    }

    private void Execute(string sql)
    {
        // Creates the file when there is none. Without pooling, disposing the connection really
        // closes the file, so it holds no lock when a store opens it next.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// A logger that is itself the list of its messages. It accepts every level, so an empty list
    /// means that nothing at all was logged.
    /// </summary>
    private sealed class Lines : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error,
            Func<TState, Exception?, string> format) =>
            Add(format(state, error));
    }
}
