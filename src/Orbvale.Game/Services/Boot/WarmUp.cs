namespace Orbvale.Game;

/// <summary>Work that is done ahead of time on other threads, so that neither the launch nor a move has to wait for it.</summary>
public static class WarmUp
{
    /// <summary>The title, and the lobby that lies under it.</summary>
    private static readonly string[] TitleArt = [IntroController.Scenery, "logo/en", "guide", "ui", "map", "items", "life"];

    /// <summary>The pictures that may be needed in the middle of a move, when there is no time to make them.</summary>
    private static readonly string[] EverydayArt = ["icons", "scenery/stage", "board", "fx", "blocks", "parts", "goals"];

    /// <summary>
    /// Takes a game that nobody sees, and that saves nothing, as far as the lobby. The real one then finds the tables and
    /// stages read and its code compiled. What fails here fails again there, where it is reported.
    /// </summary>
    public static void Rehearse(Assets assets)
    {
        Task.Run(() => StageLibrary.Shared(assets.Content.PathOf(GameTables.StageFolder)));
        var world = OrbvaleGame.Create(new GameOptions(new WorldOptions(assets), new MemoryPreferences(), new VirtualDevice()));
        LoadManager.BootAtOnce();
        world.Scenes.Load(SceneNames.Main);
        world.Step();

        // The first pop would otherwise build every burst there is.
        _ = ParticleCatalogue.All;
    }

    public static void PreloadTitle() => Array.ForEach(TitleArt, Art.Preload);

    internal static void PreloadEverydayArt() => Array.ForEach(EverydayArt, Art.Preload);
}
