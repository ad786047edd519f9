namespace Orbvale.Game;

public partial class GameTile
{
    /// <summary>
    /// With NONE, whether the player may swap this cell's block; with a direction, whether nothing holds it on that side.
    /// </summary>
    public bool IsSwapAble(EDirection direction)
    {
        if (blocks.Count == 0 || blocks.Exists(static block => !block.Property.moveProperty.AnotherSwap))
            return false;
        return direction == EDirection.NONE
            ? NormalBlock is { Property.moveProperty.Swap: true }
            : IsSwapAbleToUseDirection(direction);
    }

    public bool IsSwapAbleToUseDirection(EDirection direction) => !TileManager.Instance.CheckBarricade(Matrix, direction);

    /// <summary>The neighbour that this cell could change blocks with, as far as the board has a say; else null.</summary>
    public GameTile? GetSwapPartnerOrNull(EDirection direction) =>
        IsSwapAble(EDirection.NONE) && IsSwapAbleToUseDirection(direction) && GetConnectTileOrNull(direction) is { } partner
        && partner.IsSwapAble(EDirection.NONE) && TileManager.Instance.IsPreViewTile(partner)
            ? partner
            : null;

    /// <summary>Starts the player's move, if it is allowed now.</summary>
    public void Swap(EDirection direction)
    {
        var stage = StageManager.Instance;
        if (!BlockManager.Instance.IsSwapAble || IsSwap || !stage.IsSwapAbleInTuto(Matrix, direction) || stage.PreMoveCount <= 0)
            return;
        if (GetSwapPartnerOrNull(direction) is not { NormalBlock: { } second } partner || NormalBlock is not { } first)
            return;

        Sfx.BlockSwap.Play();
        second.Swap(this);
        first.Swap(partner);
        // The block in the player's hand passes in front.
        first.Node.SetAsLastSibling();
        IsSwap = partner.IsSwap = true;
        BlockManager.Instance.InputSwapBlock(first, second);
    }
}
