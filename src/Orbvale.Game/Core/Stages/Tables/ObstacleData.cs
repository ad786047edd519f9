/*
 * Carries id and depth as text, which GameTables parses into enum members before it calls
 * ToProperty to build the record the game looks up. A flag that the JSON leaves out is false.
 */
namespace Orbvale.Game;

/// <summary>One row of the block table, as the file spells it. <see cref="BlockProperty"/> explains the flags.</summary>
internal sealed record ObstacleData(
    string id = "",
    string depth = "",
    bool swap = false,
    bool drop = false,
    bool colorPop = false,
    bool bombPop = false,
    bool sidePop = false,
    bool sideColorPop = false,
    bool sideBombPop = false,
    bool isBreak = false,
    bool AnotherDrop = false,
    bool AnotherPop = false,
    bool AnotherSwap = false,
    bool AntiBomb = false)
{
    /// <summary>
    /// Takes the depth already parsed, so a bad name is reported by the caller, which knows the row
    /// number. The id is not copied, since it becomes the key of the table.
    /// </summary>
    public BlockProperty ToProperty(EDepth layer) => new()
    {
        depth = layer,
        moveProperty = new() { Swap = swap, Drop = drop, AnotherDrop = AnotherDrop, AnotherSwap = AnotherSwap },
        popProperty = new()
        {
            ColorPop = colorPop,
            BombPop = bombPop,
            SidePop = sidePop,
            SideColorPop = sideColorPop,
            SideBombPop = sideBombPop,
            Break = isBreak,
            AnotherPop = AnotherPop,
            AntiBomb = AntiBomb,
        },
    };
}
