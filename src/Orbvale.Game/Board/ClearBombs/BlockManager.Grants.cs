namespace Orbvale.Game;

// Special items that the player is given rather than matches.
public sealed partial class BlockManager
{
    /// <summary>The items that an advert can earn.</summary>
    public static readonly IReadOnlyList<EID> StartItems = [EID.VERTICAL, EID.HORIZONTAL, EID.RHOMBUS, EID.COLOR_BOMB];

    /// <summary>Turns an uncovered plain block, if there is one, into the item that comes with a continue.</summary>
    public void SetBlockToItem(EID id)
    {
        if (GetRandomNormalBlockOrNull() is { } block)
            TurnIntoItem(block, id);
    }

    /// <summary>Makes the block a special item of its colour, with a sparkle.</summary>
    public void TurnIntoItem(GameBlock block, EID id)
    {
        block.Setting(block.Color, id, 1, 0);
        block.ApplySprite();
        if (block.Tile is { } tile)
            ShowItemSparkle(tile.GetWorldPosition());
    }

    /// <summary>Flies the item that an advert has earned onto an uncovered plain block.</summary>
    /// <param name="ranNum">0 for a vertical line bomb, 1 a horizontal one, 2 a rhombus bomb, 3 a colour bomb.</param>
    public void AddStartItem(int ranNum)
    {
        if (ranNum < 0 || ranNum >= StartItems.Count || GetRandomNormalBlockOrNull() is not { Tile: { } tile } block)
            return;

        var id = StartItems[ranNum];
        if (GetBlockSprite(id, id == EID.COLOR_BOMB ? EColor.NONE : block.Color, 1) is not { } sprite)
            return;

        var item = RewardAdsGetItem.Template.Instantiate().Require<RewardAdsGetItem>();
        item.SetProperty(block, id);
        item.StartAnim(sprite, Node.World.Camera.Position + new Vector2(0, 0.4f), tile.GetWorldPosition(), 0.5f);
    }

    /// <summary>Stamps an item onto an uncovered plain block, if there is one.</summary>
    public void AddBoosterItem(EID id)
    {
        if (GetRandomNormalBlockOrNull() is not { } block)
            return;

        var stamp = BoosterController.Template.Instantiate().Require<BoosterController>();
        stamp.StartAnimation(block, id, GetBlockSprite(id, block.Color, 1));
    }
}
