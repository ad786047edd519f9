namespace Orbvale.Game;

/// <summary>The kind of a board object. Stage files store the numbers and the block table the names: change neither.</summary>
public enum EID
{
    NONE = -1,
    NORMAL = 0,

    // Special items.
    HORIZONTAL = 1,
    VERTICAL = 2,
    RHOMBUS = 3,
    X = 4,
    COLOR_BOMB = 5,
    FISH = 6,

    /// <summary>Marker: the cell starts empty.</summary>
    BLANK = 7,
    BOX = 8,
    OAK = 9,
    GOLD = 10,
    JAM = 11,
    ICE = 12,
    BOX_COLOR = 13,
    GLASS_COLOR = 14,

    /// <summary>Marker: a start cell that rolls its blocks on a <see cref="SpecialItemList"/>.</summary>
    SPECIAL_TILE = 15,
    BIG_SIDE = 16,
    BIG_SIDE_COLOR = 17,
    BIG_SIDE_DIRECTION = 18,
    LAVA = 19,
    JAIL = 20,
    TIMEBOMB_ICE = 21,
    TIMEBOMB_LAVA = 22,
    BANDAGE = 23,
    GIFTBOX = 24,
    DROP_RELIC1 = 25,
    DROP_RELIC2 = 26,

    /// <summary>Marker: relics are collected on this cell.</summary>
    TARGET_RELIC = 27,

    // 28 to 31 stay unassigned.
    TABLET_FLOOR = 32,

    /// <summary>Marker: a wall on the cell's top or left edge.</summary>
    BARRICADE = 33,

    /// <summary>Marker: blocks that leave this cell come out at the partner exit.</summary>
    TUNNEL_ENTRANCE = 34,

    /// <summary>Marker: the far end of a tunnel.</summary>
    TUNNEL_EXIT = 35,
    CHAMELEON = 36,

    /// <summary>Marker: one segment of a track.</summary>
    RAIL = 37,
    SHIELD = 38,
    RELIC_IN_INVISIBLE_BOX = 39,
    INVISIBLE_BOX = 40,
    GEAR = 41,
    GEAR_CORE = 42,
    TABLET = 43,
    DROP_RELIC3 = 44,
    ACTINIARIA = 45,
    CLAM = 46,
    RAIL_COVER = 47,
    METAL_BOX = 48,
    TURN_BOX = 49,
    FIZZ = 50,
    DOUBLE = 51,
    CONNECTION = 52,
    CREATOR_LAVA = 53,
    CREATOR_BOMB = 54,
    COIN_BOX = 55,

    // The blocks that carry a booster's blast.
    BOOSTER_ASTERISK = 56,
    BOOSTER_GREATBOMB = 57,
}
