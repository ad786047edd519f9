namespace Orbvale.Tools.Checks;

/// <summary>
/// Every kind, colour and number of hit points that a rule or a stage can put on the board has a picture of its own.
/// The game shows another picture of the kind in place of a missing one, which would mislead the player without a word.
/// </summary>
public sealed class BlockPictureCheck : IContentCheck
{
    private static readonly EColor[] Colors = [.. Enum.GetValues<EColor>().Where(color => color != EColor.NONE)];

    /// <summary>What matches, boosters and the obstacle turn make in any stage, and the highest picture number of each.</summary>
    private static readonly (EID ID, int HP)[] MadeByRules =
    [
        (EID.NORMAL, 1), (EID.HORIZONTAL, 1), (EID.VERTICAL, 1), (EID.RHOMBUS, 1), (EID.X, 1), (EID.COLOR_BOMB, 1), (EID.FISH, 2),
        (EID.BOOSTER_ASTERISK, 1), (EID.BOOSTER_GREATBOMB, 1), (EID.CHAMELEON, 1), (EID.JAM, 1), (EID.INVISIBLE_BOX, 1),
        (EID.LAVA, Creeper.Lava.MaxHP), (EID.BANDAGE, Creeper.Bandage.MaxHP), (EID.DOUBLE, DoubleBlock.FullHP),
        (EID.CREATOR_BOMB, ObBombCreator.FullHP), (EID.DROP_RELIC1, 1), (EID.DROP_RELIC2, 1), (EID.GEAR_CORE, 2),
    ];

    public IEnumerable<Finding> Run(Assets assets)
    {
        var tables = GameTables.Shared(assets.Content);
        Dictionary<string, string> askedBy = [];
        var dispensed = SpecialTileTables.Create()
            .SelectMany(table => table.specialItemStatuses)
            .Select(row => (row.blockInfo.ID, row.blockInfo.HP));
        foreach (var (id, hp) in MadeByRules.Concat(dispensed))
            Ask("the rules", InEveryColor(id, hp));

        foreach (var (name, map) in Maps(assets.Content, tables))
        {
            Ask(name, map.Objects().SelectMany(StatesOf));
            Ask(name, map.Spawns().SelectMany(spawn => InEveryColor(spawn.ID, 1)));
        }

        return Faults(assets.Content, askedBy);

        void Ask(string asker, IEnumerable<State> states)
        {
            foreach (var (id, color, hp) in states.Distinct())
                askedBy.TryAdd($"Art/{SpriteContainer.NameOf(id, ShowsColor(id, tables) ? color : EColor.NONE, hp)}.svg", asker);
        }
    }

    private static IEnumerable<Finding> Faults(ContentFolder content, Dictionary<string, string> askedBy)
    {
        Dictionary<string, string> fileOfDrawing = [];
        foreach (var (file, asker) in askedBy)
        {
            if (content.ReadTextOrNull(file) is not { } drawing)
                yield return new Finding(file, $"the picture is missing, and is needed by {asker}");
            else if (!fileOfDrawing.TryAdd(drawing, file))
                yield return new Finding(file, $"the picture is the same as {fileOfDrawing[drawing]}");
        }
    }

    private static IEnumerable<(string Name, StageMapData Map)> Maps(ContentFolder content, GameTables tables) =>
    [
        ("the base map", tables.BaseMap),
        .. tables.BonusMaps.Select(bonus => ($"bonus stage {bonus.Key}", bonus.Value)),
        .. from file in StageLibrary.Shared(content.PathOf(GameTables.StageFolder)).Files
           where file.Value.PlayableOrNull != null
           select ($"stage {file.Key}", file.Value.Record!),
    ];

    /// <summary>Whether the colour takes part in the kind's rules, so that the player has to see it.</summary>
    private static bool ShowsColor(EID id, GameTables tables) => tables.Blocks.GetValueOrDefault(id) is { } row
        ? row is { depth: EDepth.NORMAL, popProperty: { ColorPop: true } or { SideColorPop: true } }
        : id != EID.COLOR_BOMB && BlockKinds.Of(id) != EBlockKind.NONE;

    /// <summary>All that an object of a stage looks like, from the start until its last hit.</summary>
    private static IEnumerable<State> StatesOf(StageObject item) => item.ID switch
    {
        // Drawn from parts, or by the board itself.
        EID.BLANK or EID.BARRICADE or EID.TARGET_RELIC or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT
            or EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION or EID.GEAR => [],
        EID.RAIL => [new(item.ID, EColor.NONE, RailOnMatrix.Decode(item).property.railKind)],
        EID.TABLET => [new(item.ID, EColor.NONE, item.HP + 1)],
        EID.SPECIAL_TILE or EID.RAIL_COVER => [new(item.ID, EColor.NONE, item.HP)],
        EID.TURN_BOX when item.Color is EColor.RED or EColor.NONE =>
            [.. Wearing(item.ID, EColor.RED, item.HP), .. Wearing(item.ID, EColor.NONE, item.HP)],
        _ when TileManager.IsColourable(item.ID) => InEveryColor(item.ID, item.HP),
        _ => Wearing(item.ID, item.Color, item.HP),
    };

    private static IEnumerable<State> InEveryColor(EID id, int hp) => Colors.SelectMany(color => Wearing(id, color, hp));

    private static IEnumerable<State> Wearing(EID id, EColor color, int hp) =>
        Enumerable.Range(1, Math.Max(1, hp)).Select(left => new State(id, color, left));

    private readonly record struct State(EID ID, EColor Color, int HP);
}
