/*
 * Spawns the effects of special items, combinations and boosters. Each call picks a template or a
 * rocket salvo and puts it under notShakingObj, whose children Clear destroys when it zeroes the
 * counters. Only the big bombs and the double colour bomb raise AnimCount here; boosters rely on a
 * count raised by their caller, and the rest leave it alone.
 */
namespace Orbvale.Game;

public sealed partial class AnimationManager
{
    /// <summary>Shows a special item firing. The turn does not wait for it.</summary>
    public void ShowBomb(EID id, EColor color, GameTile tile)
    {
        // A rhombus shows whatever its colour; other items need both a salvo and a colour, or
        // nothing appears.
        if (id == EID.RHOMBUS)
            Show(BombTemplates.RhombusBlast(color), tile.GetWorldPosition());
        else if (RocketSalvo.Of(id) is { } salvo && color != EColor.NONE)
            salvo.Launch(color, tile.GetWorldPosition(), notShakingObj);
    }

    /// <summary>Shows a combination firing. The turn waits for the big bombs and the double colour bomb to wind up.</summary>
    public void ShowBomb(ECombine combine, EColor color, GameTile tile)
    {
        switch (combine)
        {
            case ECombine.BIG_RHOMBUS:
                ShowBigBomb(BombTemplates.BigBomb, tile);
                break;
            case ECombine.ACTIVE_GREATBOMB:
                ShowBigBomb(BombTemplates.GreatBomb, tile);
                break;
            case ECombine.RAINBOW_RAINBOW:
                ShowDoubleRainbow();
                break;
            default:
                // A combination without a colour still fires, in orange, whereas ShowBomb for a
                // single item skips the salvo.
                var paint = color == EColor.NONE ? EColor.ORANGE : color;
                RocketSalvo.Of(combine)?.Launch(paint, tile.GetWorldPosition(), notShakingObj);
                break;
        }
    }

    /// <summary>Like the other boosters' effects, it lowers <see cref="AnimCount"/>, which the caller has raised.</summary>
    public void ShowHammer(GameBlock block) => ShowBooster(BoosterTemplates.Hammer, block);

    public void ShowCross(GameBlock block) => ShowBooster(BoosterTemplates.Cross, block);

    public void ShowCircle(GameBlock block) => ShowBooster(BoosterTemplates.Bomb, block);

    public void ShowRainbow(GameBlock block) => ShowBooster(BoosterTemplates.Rainbow, block);

    public void ShowDoubleRhombus(Vector2 position) => Show(BombTemplates.BigBlast, position);

    public void ShowDoubleRainbowPop(Vector2 position) => Show(RainbowTemplates.DoubleBlast, position);

    private void ShowBigBomb(Template bomb, GameTile tile)
    {
        AnimCount++;
        Show(bomb, tile.GetWorldPosition());
    }

    private void ShowDoubleRainbow()
    {
        AnimCount++;
        var blocks = BlockManager.Instance;
        // Place and axis come from the swap that BlockManager holds, not from the tile given to
        // ShowBomb.
        Show(RainbowTemplates.Double, blocks.SwapPosition).Require<Animator>()
            .SetTrigger(blocks.IsSwapHorizontal ? "Horizontal" : "Vertical");
    }

    /// <summary>
    /// A block without a cell has a null Tile, so its own node gives the position.
    /// </summary>
    private void ShowBooster(Template effect, GameBlock block) =>
        Show(effect, block.Tile?.GetWorldPosition() ?? block.Node.WorldPosition);

    private Node Show(Template effect, Vector2 position) => effect.InstantiateAt(position, notShakingObj);
}
