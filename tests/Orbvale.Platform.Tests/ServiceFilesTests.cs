/*
 * Tests the platform's services for files and links: the size limit of the analytics log, a write
 * that fails, and which addresses get opened. The test framework makes a new instance for each
 * case, so each has its own temporary folder, which Dispose deletes with all that was written.
 */
namespace Orbvale.Platform.Tests;

public sealed class ServiceFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orbvale-");

    /// <summary>
    /// The world is not kept; building it is wanted for its side effects before a test body runs.
    /// </summary>
    public ServiceFilesTests() => _ = new World(new WorldOptions(Assets.Shipped));

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_events()
    {
        var analytics = new LocalAnalytics(new ServiceFiles(folder.FullName));
        for (int i = 0; i < 1000; i++)
            analytics.LogEvent("event", ("number", $"{i}"), ("filler", new string('x', 1000)));

        // The fillers alone come to a million characters. The lower bound shows that the log did
        // reach its limit, and the sum covers all files in the folder, so older events moved to
        // another file would count too.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LocalAnalytics.MaxBytes, 2.1 * LocalAnalytics.MaxBytes);
        Assert.Contains("\"number\":\"999\"", File.ReadLines(Path.Combine(folder.FullName, LocalAnalytics.FileName)).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_not_thrown()
    {
        // A folder already bears the name, so no file can be written there.
        folder.CreateSubdirectory("taken");
        Assert.False(new ServiceFiles(folder.FullName).TryWrite("taken", [1]));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens)
    {
        var device = new VirtualDevice();
        device.Open(address);
        // Open gives no answer, so a refused address shows only as an empty list of opened links.
        Assert.Equal(opens, device.OpenedLinks.Count == 1);
    }
}
