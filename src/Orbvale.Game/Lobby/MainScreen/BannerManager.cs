namespace Orbvale.Game;

/// <summary>Promotes one of the maker's other games, drawn from those that have a link. Without any it shows nothing.</summary>
public static class BannerManager
{
    private static IEnumerable<OtherGameLinks> OtherGames =>
        GameSettings.Current.Links.OtherGames.Where(game => game.Android.Length > 0);

    /// <summary>The game's store page; empty when none is set.</summary>
    public static string LinkOf(EOtherGames gameID) => LinkOf(gameID.ToString());

    /// <inheritdoc cref="LinkOf(EOtherGames)"/>
    public static string LinkOf(string name) =>
        OtherGames.FirstOrDefault(game => game.Game.Equals(name, StringComparison.OrdinalIgnoreCase))?.Android ?? "";

    public static void Create(Node dock)
    {
        if (!OtherGames.Any())
            return;

        var otherGame = Rng.Looks.Pick([.. OtherGames]);
        dock.DockButton("items/trophy", "Lobby_OtherGame", () => dock.World.Get<IDevice>().Open(otherGame.Android));
    }
}
