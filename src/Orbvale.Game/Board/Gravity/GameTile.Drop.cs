namespace Orbvale.Game;

public sealed partial class GameTile
{
    public bool IsOnChain { get; private set; }

    /// <summary>One step toward the end of the first chain that holds the cell.</summary>
    public GameTile? NextOnChain { get; private set; }

    /// <summary>
    /// Where a drop step takes the cell's block straight on: its <see cref="FallWay"/>, unless <see cref="Eddies"/> cut it to
    /// close a circle. Null where blocks come to rest. It follows the cuts, so that no way leads round.
    /// </summary>
    public GameTile? FallTargetOrNull => IsDeadEnd ? null : FallWay;

    /// <summary>One step toward the start of the first chain that holds the cell.</summary>
    public GameTile? PreviousOnChain { get; private set; }

    /// <summary>Falling on from here would close a circle; see <see cref="Eddies"/>.</summary>
    public bool IsDeadEnd { get; internal set; }

    /// <summary>Whether the cell's block may leave: NONE asks only whether anything holds it, its gravity whether it can fall.</summary>
    public bool IsDropAble(EDirection direction)
    {
        if (NormalBlock is not { Property.moveProperty.Drop: true } || HoldsBlocks())
            return false;

        // A tunnel takes the block only where its exit has room; a cut tunnel, never.
        if (direction == EDirection.NONE)
            return IsDeadEnd ? ExitTile == null : ExitTile?.IsDroppedAble() ?? true;
        return direction == DropDirection && FallTargetOrNull?.IsDroppedAble() == true;
    }

    /// <summary>Whether the cell's block may fall on now, past no cut.</summary>
    public bool CanFall() => FallTargetOrNull != null && IsDropAble(DropDirection);

    /// <summary>Whether a falling block may come in. A block that is cleared to leave counts as gone.</summary>
    public bool IsDroppedAble()
    {
        if (TileKind is not (ETileKind.NORMAL or ETileKind.END))
            return false;

        foreach (var block in blocks)
        {
            if (!block.Property.moveProperty.AnotherDrop || (block.Property.depth == EDepth.NORMAL && !block.IsDropped))
                return false;
        }

        return true;
    }

    /// <summary>Sends the cell's block one step on, if it can go.</summary>
    public void Drop()
    {
        if (!IsDropAble(EDirection.NONE) || NormalBlock is not { } block)
            return;

        bool slides = IsSideDrop;
        IsSideDrop = false;
        var target = slides ? GetConnectTileOrNull(SideDropDirection) : CanFall() ? FallTargetOrNull : null;
        if (target is not { IsField: true })
            return;

        bool isNextDoor = ExitTile == null && target == GetConnectTileOrNull(slides ? SideDropDirection : DropDirection);
        if (isNextDoor ? block.Drop(target) : block.EnterTunnel(target, EDirection.NONE, EDirection.NONE))
            RemoveBlock(block);
    }

    internal void JoinChain(GameTile? next, GameTile? previous)
    {
        if (!IsOnChain)
            (IsOnChain, NextOnChain, PreviousOnChain) = (true, next, previous);
    }

    /// <summary>Where a block that leaves this way arrives: through the tunnel, or next door and past any ladders.</summary>
    public GameTile? LandingOrNull(EDirection direction)
    {
        if (ExitTile != null)
            return ExitTile;

        // The validator refuses ladders that lead round in a circle.
        var cell = GetConnectTileOrNull(direction);
        while (cell is { TileKind: ETileKind.LADDER })
            cell = cell.GetConnectTileOrNull(cell.DropDirection);
        return cell;
    }

    /// <summary>Clears the cell's block to fall straight on, if it can.</summary>
    internal bool PlanFall()
    {
        if (!CanFall())
            return false;

        NormalBlock!.IsDropped = true;
        return true;
    }

    private bool HoldsBlocks()
    {
        foreach (var block in blocks)
        {
            if (!block.Property.moveProperty.AnotherDrop)
                return true;
        }

        return false;
    }
}
