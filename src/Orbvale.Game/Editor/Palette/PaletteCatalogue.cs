/*
 * Lists what the palette offers, tab by tab, and answers which kinds may be coloured at random,
 * dropped in or set as a goal. EditorObjectIdListController makes a tab button and a set of cards
 * from each element of Tabs. The entry of a chosen card goes to EditorToggleManager, which looks
 * at its Exception first and its ID after that to decide which options to offer. The three
 * questions are put later, by ID alone, while those options are being built. Nothing here changes
 * as the editor runs; the choice itself is held by the toggle manager.
 */
namespace Orbvale.Game;

/// <summary>All that can be painted, by tab.</summary>
public static class PaletteCatalogue
{
    /// <summary>
    /// Shared by the hints of kinds that are placed by a footprint; each hint puts its own sentence
    /// in front.
    /// </summary>
    private const string Large = "Click where the footprint is green to place it, and on it to take it off.";

    /// <summary>
    /// Order matters: the first tab is the one shown at the start, and the first entry of a tab is
    /// chosen when that tab is clicked, so no tab may be empty. Cards fill rows of four in the
    /// order given. A new kind without a branch in ChangeObject is offered as an ordinary object,
    /// which takes its colours and hit points from SpriteContainer, so it needs at least one of
    /// each there. The three relics are a single entry, DROP_RELIC1, and the toggle manager picks
    /// the other two by colour.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, PaletteEntry[] Entries)> Tabs =
    [
        ("Cells",
        [
            Cell("Cell", ETileKind.NORMAL, "A plain cell. Whatever is left empty is dealt a random piece."),
            Cell("Void", ETileKind.VOID, "No cell. Also erases the cell's objects, tunnels, rails and buoys."),
            Cell("Start", ETileKind.START, "New pieces enter here. Begin each column with one."),
            Cell("End", ETileKind.END, "The last cell of a column. End each column with one."),
            Cell("Ladder", ETileKind.LADDER, "Holds nothing; falling pieces pass through."),
            new("Gravity", EID.NONE, "The way in which pieces leave a cell.") { Exception = ExceptionList.IDGRAVITY },
            new("Wall", EID.BARRICADE, "Stops swaps and falls across one side of a cell."),
            new("Empty", EID.BLANK, "The cell starts without a piece."),
            new("Tunnel in", EID.TUNNEL_ENTRANCE, "Paint the entrance first, then its exit. The two show the same number."),
            new("Tunnel out", EID.TUNNEL_EXIT, "Joins the first entrance that has no exit yet."),
            new("Dispenser", EID.SPECIAL_TILE, "On a start cell: drops items by a table. Changed chances are not saved."),
            new("Relic exit", EID.TARGET_RELIC, "Relics are collected on this cell."),
        ]),
        ("Pieces",
        [
            new("Piece", EID.NORMAL, "A piece of a fixed colour."),
            new("Row bomb", EID.HORIZONTAL, "Clears its row."),
            new("Column bomb", EID.VERTICAL, "Clears its column."),
            new("Diamond", EID.RHOMBUS, "Clears the cells around it."),
            new("X bomb", EID.X, "Clears its diagonals."),
            new("Colour bomb", EID.COLOR_BOMB, "Clears all pieces of one colour."),
            new("Fish", EID.FISH, "Swims to a goal and hits it."),
            new("Octopus", EID.CHAMELEON, "Changes colour after every move."),
            new("Present", EID.GIFTBOX, "Leaves a special item when matched."),
            new("Ice mine", EID.TIMEBOMB_ICE, "Frosts the cells around it when its moves have run out."),
            new("Lava mine", EID.TIMEBOMB_LAVA, "Spills lava when its moves have run out."),
            new("Relic", EID.DROP_RELIC1, "Falls, and is collected on a relic exit."),
        ]),
        ("Blocks",
        [
            new("Crate", EID.BOX, "Hit by a match beside it."),
            new("Colour crate", EID.BOX_COLOR, "Hit by a match of its colour beside it."),
            new("Strongbox", EID.METAL_BOX, "Hit by bombs only."),
            new("Barrel", EID.OAK, "Falls, and is hit by a match beside it."),
            new("Bottle", EID.GLASS_COLOR, "Falls, and is hit by a match of its colour beside it."),
            new("Shield", EID.SHIELD, "Falls, and stops a bomb's ray."),
            new("Clam", EID.CLAM, "Opens before its last hit."),
            new("Twin sponge", EID.DOUBLE, "Grows back after a move without a hit."),
            new("Hermit crab", EID.TURN_BOX, "Out on every other move, when red matches reach it."),
            new("Pufferfish", EID.FIZZ, "Its last hit blasts the eight cells around it."),
            new("Anemone", EID.ACTINIARIA, "Never breaks; each hit counts toward its goal."),
            new("Coin chest", EID.COIN_BOX, "Never breaks; each hit pays gold in a bonus stage."),
        ]),
        ("Layers",
        [
            new("Ice", EID.ICE, "Covers a piece; hit by a match beside it."),
            new("Frost", EID.INVISIBLE_BOX, "Covers a piece, and melts when its sub-map is done."),
            new("Cage", EID.JAIL, "Holds a piece, which can still be matched."),
            new("Kelp", EID.BANDAGE, "Creeps on after a move that left it unhurt."),
            new("Turtle", EID.RELIC_IN_INVISIBLE_BOX, "Frozen in a cell of its own."),
            new("Nuggets", EID.GOLD, "A floor that is hit by a match above it."),
            new("Jelly", EID.JAM, "A floor that matches spread. The goal is to cover the board."),
            new("Sand", EID.TABLET_FLOOR, "A floor that hides tablets."),
            new("Tablet", EID.TABLET, $"Cover it with sand. {Large}"),
        ]),
        ("Special",
        [
            new("Locked chest", EID.BIG_SIDE, $"Opens after four hits. {Large}"),
            new("Altar", EID.BIG_SIDE_COLOR, $"Each of its five gems is taken by a match of its colour. {Large}"),
            new("Gated orb", EID.BIG_SIDE_DIRECTION, $"Blasts the board when its eight gates are open. {Large}"),
            new("Gear", EID.GEAR, $"Turns its ring of pieces after every move. {Large}"),
            new("Rail", EID.RAIL, "Rails with the same number form one track, which carries its pieces on after every move."),
            new("Buoy", EID.CONNECTION, "Buoys with the same number form one chain. Lead each rope to the next buoy."),
            new("Lava", EID.LAVA, "Spreads after a move that left it unhurt."),
            new("Volcano", EID.CREATOR_LAVA, "Makes lava after a move that left it unhurt."),
            new("Jellyfish", EID.CREATOR_BOMB, "Its last hit turns three pieces into line bombs."),
        ]),
    ];

    /// <summary>Whether the board deals this kind a colour when the stage gives it none.</summary>
    public static bool CanBeRandom(EID id) => TileManager.IsColourable(id);

    /// <summary>
    /// Decides whether the drop-in button appears. The button passes on the card's own ID with no
    /// colour, so a kind that is told apart by its colour, as the relics are, would lose that
    /// choice if it were added here. A mine takes its fuse along, 10 turns unless the field was
    /// changed.
    /// </summary>
    public static bool CanDropIn(EID id) =>
        id is EID.OAK or EID.GLASS_COLOR or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.GIFTBOX or EID.CHAMELEON;

    /// <summary>Markers are never collected.</summary>
    public static bool CanBeGoal(EID id) => id is not (EID.NONE or EID.BARRICADE or EID.BLANK or EID.TUNNEL_ENTRANCE
        or EID.TUNNEL_EXIT or EID.SPECIAL_TILE or EID.TARGET_RELIC or EID.RAIL or EID.GEAR);

    /// <summary>
    /// Cell kinds are no objects, so their ID is NONE and the IDTILE exception is what sends them
    /// to ChangeTileKind. An entry made without it would be taken for an object of kind NONE, and
    /// its TileKind would not reach the editor.
    /// </summary>
    private static PaletteEntry Cell(string name, ETileKind kind, string hint) =>
        new(name, EID.NONE, hint) { Exception = ExceptionList.IDTILE, TileKind = kind };
}
