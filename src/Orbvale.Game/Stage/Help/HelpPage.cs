namespace Orbvale.Game;

/// <summary>What the help says and shows about one element.</summary>
/// <param name="Term">The term of its sentence; with "_Title", that of its name.</param>
/// <param name="Icon">Its picture in the help book's list.</param>
/// <param name="Film">Writes its animation.</param>
internal sealed record HelpPage(string Term, string Icon, Action<HelpReel> Film)
{
    public string TitleTerm => $"{Term}_Title";
}
