/*
 * Assembles a world in a fixed order: the options and services are provided, the scenes
 * registered, and the first scene loaded. CreateManagers is a separate, later step, because the
 * managers take services out of the world that Create has filled.
 */
namespace Orbvale.Game;

/// <summary>Puts the game into a world.</summary>
public static class OrbvaleGame
{
    /// <summary>Makes a world whose first step begins the boot.</summary>
    public static World Create(GameOptions options)
    {
        var world = new World(options.World);
        world.Provide(options);
        world.Provide(options.Preferences);
        world.Provide(options.Device);
        // Comes before any scene is loaded, so that code run by a scene can already ask the world
        // for a service.
        ProvideServices(world, options);

        world.Scenes.Register(SceneNames.First, LoadDummy.BuildScene);
        world.Scenes.Register(SceneNames.Load, LoadManager.BuildScene);
        world.Scenes.Register(SceneNames.Main, MainScene.Build);
        // Both names lead to the same builder.
        world.Scenes.Register(SceneNames.Theme, MainScene.Build);

        world.Scenes.Register(SceneNames.Game, StageScenes.BuildGame);

        world.Scenes.Register(SceneNames.BonusGame, StageScenes.BuildBonusGame);

        world.Scenes.Register(SceneNames.EditorStageSelect, EditorEngine.BuildStageSelect);
        world.Scenes.Register(SceneNames.Editor, EditorEngine.BuildEditor);
        // Comes last, since the scene's name must have been registered by then.
        world.Scenes.Load(SceneNames.First);
        return world;
    }

    /// <summary>Makes the managers that outlive every scene. The boot then starts them one by one.</summary>
    public static void CreateManagers()
    {
        // Kept across loads, because a change of scene would otherwise take the player's data and
        // the other managers with it.
        var node = new Node("Managers") { KeepAcrossLoads = true };
        node.Add<PlayerData>();
        node.Add<DataContainer>();
        node.Add<PopupList>();
        node.Add<SoundManager>();
        node.Add<LanguageManager>();
        node.Add<NotificationManager>();
        node.Add<FirebaseManager>();
        node.Add<GpgsManager>();
        node.Add<GpgsSaveManager>();
        // This manager and the purchaser are handed their service as an interface. The services
        // must therefore be provided before this method runs.
        node.Add(new AdsManager(node.World.Get<IAdNetwork>()));
        node.Add(new Purchaser(node.World.Get<IStore>()));
    }

    /// <summary>Puts a local stand-in in the place of each of a phone's services.</summary>
    private static void ProvideServices(World world, GameOptions options)
    {
        var node = new Node("Services") { KeepAcrossLoads = true };
        var files = new ServiceFiles(options.DataFolder);
        // One ServiceFiles serves both the games service and the analytics, and is provided to the
        // world as well.
        world.Provide(files);
        // Registered under the interface, which is the type that callers ask for; a service
        // provided under its own class would not match their request.
        world.Provide<IGamesService>(node.Add(new LocalGamesService(files, GamesScreenPopup.Present)));
        world.Provide<IAnalytics>(node.Add(new LocalAnalytics(files)));
        world.Provide<IAdNetwork>(node.Add(new HouseAdNetwork(new HouseAdLook()) { Latency = 0 }));
        world.Provide<IStore>(node.Add(new PretendStore(options.Preferences, new StoreListing()) { Latency = 0 }));
        // Unlike the four services before it, this one is not added to the node.
        world.Provide<INotifications>(new LocalNotifications());
    }
}
