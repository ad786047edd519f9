namespace Orbvale.Game;

/// <summary>All that a scene needs to hold a board.</summary>
public static class BoardRig
{
    /// <summary>Makes the managers of the board. The scene adds its own stage manager, and starts the turn.</summary>
    /// <param name="sceneTemplates">What the scene wants in the pool besides the board's own.</param>
    /// <returns>The root of everything that shakes with the board.</returns>
    public static Node Build(params IEnumerable<Template> sceneTemplates)
    {
        var root = new Node("Board");
        root.Add(new CameraShake { ShakingObj = root });
        root.Add(new SpecialTileItemList { specialItemLists = SpecialTileTables.Create() });
        root.Child("Cells").Add(new TileManager { mainCamera = root.Add<CameraWork>() });
        root.Child("Pool").Add(new DynamicObjectPool(
        [
            .. BlockTemplates.All, .. ObstacleTemplates.All, .. LinkedTemplates.All, .. EffectTemplates.All,
            .. StageTemplates.All, .. sceneTemplates,
        ]));
        root.Child("Particles").Add<ParticleManager>();
        root.Child("Animation").Add(TunedAnimation());
        root.Child("Blocks").Add<BlockManager>();
        root.Child("Turn").Add<LogicManager>();
        root.Child("Shade").Add<WindowShade>();
        return root;
    }

    /// <summary>
    /// Blocks glide through the cells without snapping, and a start cell refills just as its last block has fallen one cell,
    /// so that new blocks pour in as an unbroken column.
    /// </summary>
    private static AnimationManager TunedAnimation() =>
        new() { dropStartSpeed = 6.5f, dropAcc = 26, dropMaxSpeed = 12, movingRange = 0, createBlockTime = 0.045f };
}
