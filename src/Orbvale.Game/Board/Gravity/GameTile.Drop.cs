namespace Orbvale.Game;

public sealed partial class GameTile
{
    public bool IsOnChain { get; private set; }

    /// <summary>One step toward the end of the first chain that holds the cell.</summary>
    public GameTile? NextOnChain { get; private set; }

    /// <summary>
    /// Where a drop step takes the cell's block straight on: through its tunnel, or next door and past any ladders, also from
    /// the head of a chain that stops at another. Null where blocks come to rest. Set with the chains, past the cuts of
    /// <see cref="Eddies"/>, so that no way leads round.
    /// </summary>
    public GameTile? FallTargetOrNull { get; internal set; }

    /// <summary>One step toward the start of the first chain that holds the cell.</summary>
    public GameTile? PreviousOnChain { get; private set; }

    /// <summary>Falling on from here would close a circle; see <see cref="Eddies"/>.</summary>
    public bool IsDeadEnd { get; internal set; }

    /// <summary>Whether the cell's block may leave this way. NONE asks only whether anything holds it.</summary>
    public bool IsDropAble(EDirection direction)
    {
        if (NormalBlock is not { Property.moveProperty.Drop: true } || HoldsBlocks())
            return false;

        if (IsDeadEnd)
            return direction == EDirection.NONE && ExitTile == null;
        if (ExitTile != null)
            return ExitTile.IsDroppedAble();

        return direction == EDirection.NONE || (LandingOrNull(direction)?.IsDroppedAble() == true && !HasWall(direction));
    }

    /// <summary>Whether the cell's block may leave with its gravity. Without any, only a tunnel takes it.</summary>
    public bool CanFall() => (DropDirection != EDirection.NONE || ExitTile != null) && IsDropAble(DropDirection);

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
        var direction = slides ? SideDropDirection : DropDirection;
        if ((!slides && !CanFall()) || LandingOrNull(direction) is not { IsField: true } target)
            return;

        bool isNextDoor = ExitTile == null && target == GetConnectTileOrNull(direction);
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
