/*
 * Compares where each thing on the board first appears with the stage that opens its help page.
 * Run puts the usable stages in order of number, then tests each row of Elements against their
 * maps with the row's predicate. Holds and HasCurrent build those predicates from a map's objects,
 * spawns and tiles. A thing that no stage has is itself a finding, filed under the stage folder
 * because there is no single stage to blame.
 */
namespace Orbvale.Tools.Checks;

/// <summary>Each help page about something on the board opens on the first stage that has it, so none is met untaught.</summary>
public sealed class HelpPageCheck : IContentCheck
{
    /// <summary>
    /// The page, and what it is about. Pages 0 to 5 teach the matches, which need no stage of their own.
    /// </summary>
    private static readonly (int Page, string Name, Func<StageMapData, bool> IsIn)[] Elements =
    [
        (6, "nuggets", Holds(EID.GOLD)),
        (7, "barrels", Holds(EID.OAK)),
        (8, "relics", Holds(EID.DROP_RELIC1, EID.DROP_RELIC2, EID.DROP_RELIC3)),
        (9, "crates", Holds(EID.BOX)),
        (10, "sand", Holds(EID.TABLET_FLOOR)),
        (11, "jelly", Holds(EID.JAM)),
        (12, "shields", Holds(EID.SHIELD)),
        (13, "locked chests", Holds(EID.BIG_SIDE)),
        (14, "walls", Holds(EID.BARRICADE)),
        (15, "buoys", Holds(EID.CONNECTION)),
        (16, "frozen turtles", Holds(EID.RELIC_IN_INVISIBLE_BOX)),
        (17, "currents", HasCurrent),
        (18, "cages", Holds(EID.JAIL)),
        (19, "jellyfish", Holds(EID.CREATOR_BOMB)),
        (20, "tunnels", Holds(EID.TUNNEL_ENTRANCE)),
        (21, "anemones", Holds(EID.ACTINIARIA)),
        (22, "conveyors", Holds(EID.RAIL)),
        (23, "clams", Holds(EID.CLAM)),
        (24, "ice", Holds(EID.ICE)),
        (25, "presents", Holds(EID.GIFTBOX)),
        (26, "kelp", Holds(EID.BANDAGE)),
        (27, "fish", Holds(EID.FISH)),
        (28, "octopuses", Holds(EID.CHAMELEON)),
        (29, "painted crates", Holds(EID.BOX_COLOR)),
        (30, "lava", Holds(EID.LAVA)),
        (31, "icy mines", Holds(EID.TIMEBOMB_ICE)),
        (32, "bottles", Holds(EID.GLASS_COLOR)),
        (33, "gears", Holds(EID.GEAR)),
        (34, "gears that turn back", map => map.Objects().Any(item => item is { ID: EID.GEAR, IsClockwise: false })),
        (35, "strongboxes", Holds(EID.METAL_BOX)),
        (36, "crabs", Holds(EID.TURN_BOX)),
        (37, "pufferfish", Holds(EID.FIZZ)),
        (38, "sponges", Holds(EID.DOUBLE)),
        (39, "volcanoes", Holds(EID.CREATOR_LAVA)),
        (40, "fiery mines", Holds(EID.TIMEBOMB_LAVA)),
        (41, "altars", Holds(EID.BIG_SIDE_COLOR)),
        (42, "gated orbs", Holds(EID.BIG_SIDE_DIRECTION)),
    ];

    public IEnumerable<Finding> Run(Assets assets)
    {
        // The order by number makes the search below return the earliest stage. Files with a fault
        // are left out, so Record is taken as present.
        var stages = StageCheck.LibraryOf(assets).Files
            .Where(file => file.Value.Fault == null)
            .OrderBy(file => file.Key)
            .Select(file => (Number: file.Key, Map: file.Value.Record!))
            .ToList();

        foreach (var (page, name, isIn) in Elements)
        {
            // When nothing matches, Find returns the default tuple, whose Map is null; the test
            // below relies on that.
            var first = stages.Find(stage => isIn(stage.Map));
            // Gathers every stage that opens the page, since a second one is a fault too. If
            // crates first appear on stage 12, only [12] passes; [], [15] and [12, 20] are all
            // reported against stage 12.
            var opening = HelpPages.OfStage.Where(entry => entry.Value == page).Select(entry => entry.Key).ToList();
            if (first.Map == null)
                yield return new Finding(GameTables.StageFolder, $"no stage has {name}, of help page {page}");
            else if (opening.Count != 1 || opening[0] != first.Number)
                yield return StageCheck.At(first.Number, $"is the first stage with {name}, and should open help page {page}");
        }
    }

    /// <summary>
    /// Currents are no objects but the gravity of tiles, so the tile codes are decoded. Void tiles
    /// don't count, whichever way they point.
    /// </summary>
    private static bool HasCurrent(StageMapData map) =>
        map.tiles.Select(TileCode.Decode).Any(tile => tile is { Kind: not ETileKind.VOID, Gravity: not EDirection.DOWN });

    /// <summary>
    /// One of the kinds is enough, and a kind that only drops in counts as much as one placed on
    /// the board.
    /// </summary>
    private static Func<StageMapData, bool> Holds(params EID[] kinds) => map =>
        map.Objects().Any(item => kinds.Contains(item.ID)) || map.Spawns().Any(spawn => kinds.Contains(spawn.ID));
}
