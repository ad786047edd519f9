namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>The dragged block of the player's last swap, and the one that it changed places with.</summary>
    private GameBlock? firstBlock, secondBlock;

    private ECombine combine;

    /// <summary>How far a drag goes before it picks a direction, in world units: a quarter of a cell in any window.</summary>
    public float DragRange { get; init; } = 0.2f;

    /// <summary>The input gate, which the waiting state opens and popups close.</summary>
    public bool IsSwapAble { get; set; }

    /// <summary>The blocks that are gliding in a swap.</summary>
    public int SwapCount { get; private set; }

    /// <summary>Whether the combination that is being fired spreads jam.</summary>
    public bool HasJamInCombine { get; set; }

    /// <summary>Whether the two colour bombs of the last such pair lay side by side.</summary>
    public bool IsSwapHorizontal { get; private set; }

    /// <summary>The point between those two.</summary>
    public Vector2 SwapPosition { get; set; }

    public bool SwapOkay() => IsSwapAble && IsMovingEnd() && !TileManager.Instance.IsBombing() && AnimationManager.AnimCount == 0;

    public void InputSwapBlock(GameBlock first, GameBlock second) => (firstBlock, secondBlock) = (first, second);

    public void ClearSwapBlock() => firstBlock = secondBlock = null;

    public void StartBlockSwap() => SwapCount++;

    public void EndBlockSwap()
    {
        SwapCount--;
        TileManager.Instance.SwapReset();
    }

    /// <summary>Whether a swap has arrived and waits to be judged.</summary>
    public bool IsSwapEnd() => SwapCount == 0 && firstBlock != null && secondBlock != null;

    /// <summary>Whether the swapped pair combines; <see cref="ActiveCombine"/> then fires it.</summary>
    public bool IsCombineBlocks()
    {
        combine = firstBlock != null && secondBlock != null ? Combinations.Of(firstBlock.ID, secondBlock.ID) : ECombine.NONE;
        return combine != ECombine.NONE;
    }

    /// <summary>Takes back a swap that did nothing.</summary>
    public void ReverseSwap()
    {
        if (firstBlock is { Tile: { } firstTile } && secondBlock is { Tile: { } secondTile })
        {
            Sfx.BlockSwap.Play();
            firstBlock.Swap(secondTile);
            secondBlock.Swap(firstTile);
        }

        ClearSwapBlock();
    }

    public void ActiveCombine()
    {
        if (firstBlock is not { Tile: { } firstTile } first || secondBlock is not { Tile: { } secondTile } second)
            return;

        first.IsCombine = second.IsCombine = true;
        if (firstTile.IsFreeJam() || secondTile.IsFreeJam())
        {
            HasJamInCombine = true;
            firstTile.RegisterJamPop();
            secondTile.RegisterJamPop();
        }

        if (first.ID == EID.COLOR_BOMB && second.ID != EID.COLOR_BOMB)
            firstTile.RegisterCombinePop(combine, second.Color);
        else if (second.ID == EID.COLOR_BOMB && first.ID != EID.COLOR_BOMB)
            secondTile.RegisterCombinePop(combine, first.Color);
        else
            Fuse(first, firstTile, second, secondTile);
        HasJamInCombine = false;
    }

    /// <summary>Both blocks vanish, uncounted, into one blast from the dragged block's cell.</summary>
    private void Fuse(GameBlock first, GameTile firstTile, GameBlock second, GameTile secondTile)
    {
        if (combine == ECombine.RAINBOW_RAINBOW)
        {
            SwapPosition = (firstTile.GetPosition() + secondTile.GetPosition()) / 2;
            IsSwapHorizontal = firstTile.Matrix.X != secondTile.Matrix.X;
        }

        firstTile.RemoveBlock(first);
        secondTile.RemoveBlock(second);
        var color = first.Color;
        // Cleared first, or a fish could pick one of them as its target.
        first.Clear();
        second.Clear();
        firstTile.RegisterCombinePop(combine, color);
    }
}
