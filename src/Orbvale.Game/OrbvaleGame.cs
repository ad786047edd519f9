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

        // TODO(LoadManager): the first scene and "LoadScene"
        world.Scenes.Register(SceneNames.First, CreateManagers);

        world.Scenes.Register(SceneNames.Main, MainScene.Build);
        world.Scenes.Register(SceneNames.Theme, MainScene.Build);

        world.Scenes.Register(SceneNames.Game, StageScenes.BuildGame);

        world.Scenes.Register(SceneNames.BonusGame, StageScenes.BuildBonusGame);

        // TODO(MapEditor): the two editor scenes, and options.Editor
        world.Scenes.Load(SceneNames.First);
        return world;
    }

    /// <summary>Makes the managers that outlive every scene. The boot then starts them one by one.</summary>
    public static void CreateManagers()
    {
        var node = new Node("Managers") { KeepAcrossLoads = true };
        node.Add<PlayerData>();
        node.Add<DataContainer>();
        node.Add<PopupList>();
        node.Add<SoundManager>();

        var device = node.World.Get<IDevice>();
        node.Add(new AdsManager(node.Add(new HouseAdNetwork(device, new HouseAdLook()))));
        node.Add(new Purchaser(node.Add(new PretendStore(device, node.World.Get<IPreferences>(), new StoreListing()))));
    }
}
