using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Orbvale.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orbvale-").FullName;
    private readonly Lines log = [];

    private string DatabasePath => Path.Combine(folder, SqlitePreferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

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

        store.Group(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
        });

        Assert.Contains("disk full", Assert.Single(log));
        Assert.Equal((2, 1), (store.GetInt("a"), Open().GetInt("a")));

        Execute("DROP TRIGGER fail");
        store.Flush();

        Assert.Equal((2, 2), (Open().GetInt("a"), Open().GetInt("b")));
    }

    [Fact]
    public void Every_unreadable_file_is_set_aside_under_a_name_of_its_own()
    {
        string[] damaged = [new('x', 5000), new('y', 5000)];
        foreach (string text in damaged)
        {
            File.WriteAllText(DatabasePath, text);
            var store = Open();
            store.Group(() => store.SetInt("a", 1));
            Assert.Contains(".unreadable-", store.Trouble);
            Assert.Equal((1, null), (Open().GetInt("a"), Open().Trouble));
        }

        Assert.Equal(damaged, Directory.GetFiles(folder, "*.unreadable-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, log.Count(line => line.Contains("set aside")));
    }

    private SqlitePreferences Open() => SqlitePreferences.Open(folder, log);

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
