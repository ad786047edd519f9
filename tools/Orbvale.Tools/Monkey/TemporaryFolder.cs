namespace Orbvale.Tools.Monkey;

/// <summary>
/// A new folder among the system's temporary ones. It goes when it is disposed, or as the process ends, if that comes first:
/// a hang ends the process from the watchdog's thread, and the other threads never reach their clean-up.
/// </summary>
internal sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder(string prefix)
    {
        Folder = Directory.CreateTempSubdirectory(prefix);
        AppDomain.CurrentDomain.ProcessExit += AtExit;
    }

    public DirectoryInfo Folder { get; }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= AtExit;
        Folder.Delete(recursive: true);
    }

    private void AtExit(object? sender, EventArgs e)
    {
        try
        {
            Folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A game that is still running may be writing into it. What it leaves is small, and the process is ending.
        }
    }
}
