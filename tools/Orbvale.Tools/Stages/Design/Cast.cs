namespace Orbvale.Tools.Stages;

/// <summary>The kinds by the part they can play in a design.</summary>
internal static class Cast
{
    /// <summary>Good in numbers, as something to get through.</summary>
    public static readonly EID[] Barriers =
        [EID.BOX, EID.OAK, EID.SHIELD, EID.JAIL, EID.ICE, EID.INVISIBLE_BOX, EID.BOX_COLOR, EID.FIZZ];

    /// <summary>Good in a few places, as something to reach.</summary>
    public static readonly EID[] Prizes =
        [EID.CLAM, EID.RELIC_IN_INVISIBLE_BOX, EID.DOUBLE, EID.TURN_BOX, EID.GLASS_COLOR, EID.METAL_BOX, EID.ACTINIARIA];

    public static readonly EID[] Floors = [EID.GOLD, EID.TABLET, EID.JAM];

    public static readonly EID[] Chests = [EID.BIG_SIDE, EID.BIG_SIDE_COLOR];

    public static readonly EID[] Relics = [EID.DROP_RELIC1, EID.DROP_RELIC2, EID.DROP_RELIC3];

    /// <summary>These keep dropping in.</summary>
    public static readonly EID[] Drifters = [EID.GIFTBOX, EID.CHAMELEON, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA];

    public static readonly EID[] Creepers = [EID.BANDAGE, EID.LAVA];

    public static readonly EID[] Items = [EID.HORIZONTAL, EID.VERTICAL, EID.RHOMBUS, EID.X, EID.FISH, EID.COLOR_BOMB];

    /// <summary>The hit points that a kind has pictures for and that suit it.</summary>
    public static (int Least, int Most) HitPoints(EID kind) => kind switch
    {
        EID.BOX or EID.RELIC_IN_INVISIBLE_BOX => (1, 5),
        EID.CLAM => (2, 4),
        EID.CONNECTION => (1, 4),
        EID.DOUBLE => (2, 2),
        EID.CREATOR_BOMB => (4, 4),
        EID.LAVA or EID.BANDAGE or EID.SHIELD or EID.METAL_BOX or EID.BOX_COLOR => (1, 2),
        EID.GOLD or EID.TABLET or EID.TABLET_FLOOR or EID.GLASS_COLOR or EID.TURN_BOX => (1, 3),
        _ => Barriers.Contains(kind) ? (1, 3) : (1, 1),
    };

    public static bool IsColoured(EID kind) =>
        kind is EID.BOX_COLOR or EID.GLASS_COLOR || Drifters.Contains(kind) || (Items.Contains(kind) && kind != EID.COLOR_BOMB);

    /// <summary>These take on the first five colours whatever the stage has.</summary>
    public static bool NeedsFiveColours(EID kind) => kind is EID.GIFTBOX or EID.CHAMELEON or EID.BIG_SIDE_COLOR;

    /// <summary>Whether a player would count the kind as an obstacle of its own, not as a help or a part of another.</summary>
    public static bool IsObstacle(EID kind) => kind is > EID.BLANK
        and not (EID.TABLET_FLOOR or EID.TUNNEL_EXIT or EID.RAIL_COVER or EID.TARGET_RELIC or EID.SPECIAL_TILE);
}
