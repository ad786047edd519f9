/*
 * Binds elements to the films that explain them, and stages to the pages they open with. A page
 * number is an index into All, and OfStage holds such numbers, so the two must change together.
 * The helpers below serve the film scripts: Below lays the feeding rows, Move swaps the middle
 * piece down and matches row 1, and Refill supplies the next three colours. After a red match,
 * "ryr" leaves yellow on both sides of row 1 and above its middle, so the next Move matches
 * yellow; "yry" then leads back to red.
 */
namespace Orbvale.Game;

/// <summary>Every help page, and the stages that open one.</summary>
public static partial class HelpPages
{
    /// <summary>
    /// The position is the page number: 0 is "3Match" and 42 is "GatedOrb". An entry inserted in
    /// the middle shifts those behind it, and OfStage would open the wrong pages; one added at the
    /// end leaves the existing numbers valid. Films are held as delegates, so building the list
    /// writes no animation. Lambdas bind the arguments of a shared script: the two "Gear" pages
    /// have the same texts and differ in icon and in the direction of the second turn.
    /// </summary>
    internal static readonly IReadOnlyList<HelpPage> All =
    [
        new("3Match", "blocks/normal_red_1", MatchThree),
        new("4Match", "blocks/vertical_yellow_1", MatchFour),
        new("5Match_L", "blocks/rhombus_red_1", MatchL),
        new("5Match_T", "blocks/rhombus_yellow_1", MatchT),
        new("5Match_I", "blocks/color_bomb_none_1", MatchFive),
        new("Combine", "blocks/horizontal_red_1", Combine),
        new("StoneTile", "goals/gold", Nuggets),
        new("Oak", "blocks/oak_none_1", Barrel),
        new("Relic", "blocks/drop_relic1_none_1", Relic),
        new("Box", "blocks/box_none_1", reel => Wear(reel, "BOX*2", hits: 2)),
        new("Sand", "goals/tablet", Sand),
        new("Grass", "goals/jam", Jelly),
        new("Shield", "blocks/shield_none_1", Shield),
        new("Nautilus", "goals/big_side", LockedChest),
        new("Barricades", "board/wall", Wall),
        new("Bubble", "goals/connection", Buoys),
        new("Hat", "goals/relic_in_invisible_box", Turtle),
        new("Gravity", "board/gravity_arrow", Current),
        new("Prison", "blocks/jail_none_1", Cage),
        new("Lamp", "blocks/creator_bomb_none_4", Jellyfish),
        new("Tunnel", "blocks/tunnel_entrance_none_1", Tunnel),
        new("Anemone", "blocks/actiniaria_none_1", Anemone),
        new("Rail", "blocks/rail_none_2", Conveyor),
        new("Pearl", "blocks/clam_none_1", Clam),
        new("Ice", "blocks/ice_none_2", reel => Wear(reel, ".+ICE*2", hits: 2)),
        new("GiftBox", "blocks/giftbox_red_1", Present),
        new("Seaweeds", "blocks/bandage_none_2", reel => Creep(reel, ".+BANDAGE", "BANDAGE")),
        new("Lemon", "blocks/fish_yellow_1", Fish),
        new("Chameleon", "blocks/chameleon_purple_1", Octopus),
        new("ColorBox", "blocks/box_color_red_1", reel => ByColour(reel, "BOX_COLOR")),
        new("Lava", "blocks/lava_none_1", reel => Creep(reel, "LAVA", "LAVA")),
        new("TimeBomb_Ice", "goals/timebomb_ice", IcyMine),
        new("Potion", "blocks/glass_color_yellow_1", reel => ByColour(reel, "GLASS_COLOR")),
        new("Gear", "blocks/gear_none_1", reel => Wheel(reel, reverses: false)),
        new("Gear", "parts/gear_counter_clockwise", reel => Wheel(reel, reverses: true)),
        new("MetalBox", "blocks/metal_box_none_1", Strongbox),
        new("TurnBox", "goals/turn_box", Crab),
        new("Fizz", "blocks/fizz_none_1", Pufferfish),
        new("Double", "goals/double", Sponge),
        new("Volcano", "blocks/creator_lava_none_1", Volcano),
        new("TimeBomb_Lava", "goals/timebomb_lava", FieryMine),
        new("Altar", "blocks/big_side_color_none_1", Altar),
        new("GatedOrb", "blocks/big_side_direction_none_1", GatedOrb),
    ];

    /// <summary>The page that a stage opens with: each opens on the first stage that holds its element.</summary>
    public static IReadOnlyDictionary<int, int> OfStage { get; } = new Dictionary<int, int>
    {
        [1] = 0, [2] = 1, [3] = 2, [4] = 3, [5] = 4, [6] = 5, [7] = 6, [11] = 7, [16] = 8, [21] = 9, [26] = 10, [31] = 11,
        [36] = 12, [41] = 13, [46] = 14, [51] = 16, [61] = 17, [81] = 18, [111] = 20, [121] = 21, [151] = 22, [166] = 15,
        [181] = 23, [201] = 24, [221] = 19, [241] = 25, [256] = 38, [271] = 26, [301] = 27, [321] = 28, [341] = 29,
        [361] = 30, [401] = 31, [441] = 32, [471] = 41, [501] = 33, [531] = 40, [561] = 34, [601] = 39, [641] = 35,
        [681] = 36, [721] = 37, [761] = 42,
    };

    /// <summary>
    /// Valid page numbers run from 0 to one less than this, here 0 to 42.
    /// </summary>
    public static int Count => All.Count;

    /// <summary>
    /// Two rows in which <see cref="Move"/> matches red, yellow, red and so on, above the middle of the rows that follow.
    /// </summary>
    private static HelpReel Below(HelpReel reel, string rows) => reel.Lay($". y r y . / . r . r . / {rows}");

    /// <summary>Plays a move of <see cref="Below"/> up to its pop.</summary>
    private static HelpReel Move(HelpReel reel, params (int, int)[] hits) => reel.Swap(2, 0, EDirection.DOWN).Match(hits);

    /// <summary>The fall after that move, counted from 0, which sets the next ones up.</summary>
    private static HelpReel Refill(HelpReel reel, int move) => reel.Fall(move % 2 == 0 ? "ryr" : "yry");
}
