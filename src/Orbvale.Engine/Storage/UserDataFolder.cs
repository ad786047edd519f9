namespace Orbvale.Engine;

public static class UserDataFolder
{
    /// <summary>
    /// Where this system keeps a program's data for the current user: below <c>$XDG_DATA_HOME</c> (<c>~/.local/share</c>),
    /// <c>~/Library/Application Support</c> or <c>%LOCALAPPDATA%</c>. The folder need not exist yet.
    /// </summary>
    public static string Of(string program) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program);
}
