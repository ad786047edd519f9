namespace Orbvale.Tools.Shots;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The name of its file: the scene's or the template's, and a suffix for a variant.</param>
/// <param name="Arrange">Takes a new game to the moment that is to be seen.</param>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>Those of every <see cref="IShotSet"/>.</summary>
    public static IEnumerable<Shot> All => Implementations.Of<IShotSet>().SelectMany(set => set.Shots);

    /// <summary>Changes the game's options, for the editor's window or for test mode.</summary>
    public Func<GameOptions, GameOptions>? Configure { get; init; }

    /// <summary>A popup over a scene, some time after it was opened.</summary>
    public static Shot Popup(string name, Action<PopupManager> open, float seconds = 1, string scene = HeadlessGame.BareScene) =>
        new(name, game =>
        {
            open(game.Open(scene).Host);
            game.Run(seconds);
        });
}
