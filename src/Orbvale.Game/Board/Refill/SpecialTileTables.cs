namespace Orbvale.Game;

/// <summary>What the dispensers drop. A stage names a table by its index, and its picture by the index plus one.</summary>
public static class SpecialTileTables
{
    public const int SpecialItems = 0;
    public const int Relics = 1;
    public const int ManyRelics = 2;
    public const int TimeBombs = 3;
    public const int GiftBoxes = 4;
    public const int Fish = 5;

    private const int TimeBombTurns = 12;

    /// <summary>The chances of these grow with every move, and they keep count of the relics on the board.</summary>
    public static bool IsRelicTable(int index) => index is Relics or ManyRelics;

    public static List<SpecialItemList> Create() =>
    [
        new([Row(EID.HORIZONTAL, 5), Row(EID.VERTICAL, 5), Row(EID.RHOMBUS, 2), Row(EID.X, 2), Row(EID.COLOR_BOMB, 1)]),
        new([Row(EID.DROP_RELIC3, 3)]),
        new([Row(EID.DROP_RELIC3, 25)]),
        new([Row(EID.TIMEBOMB_ICE, 6, TimeBombTurns), Row(EID.TIMEBOMB_LAVA, 4, TimeBombTurns)]),
        new([Row(EID.GIFTBOX, 15)]),
        new([Row(EID.FISH, 15)]),
    ];

    // With no colour of its own, an item takes that of the block in whose place it drops.
    private static SpecialItemStatus Row(EID id, int percent, int etc = 0) =>
        new(new BlockInfo(id, EColor.NONE, 1, etc), percent);
}
