namespace Orbvale.Game;

public sealed partial class GameTile
{
    /// <summary>The cell's block is to slide toward <see cref="SideDropDirection"/> in the next drop step.</summary>
    public bool IsSideDrop { get; set; }

    public EDirection SideDropDirection { get; set; }

    /// <summary>The cells into which a slide from here would close a circle; see <see cref="Eddies"/>.</summary>
    internal List<GameTile> BarredSlides { get; } = [];

    /// <inheritdoc cref="BarredSlides"/>
    public bool IsSlideBarred(GameTile target) => BarredSlides.Contains(target);

    /// <summary>Clears the cell's block to slide diagonally into a gap that its own column cannot fill.</summary>
    /// <param name="scan">LEFT or RIGHT, as seen with the cell's gravity pulling down.</param>
    internal bool PlanSideDrop(EDirection scan)
    {
        if (SlideWay(scan) is not { } target || !target.IsDroppedAble() || BarredSlides.Contains(target))
            return false;

        if (!IsDropAble(EDirection.NONE) || IsColumnMoving() || !IsLeftUnfed(target))
            return false;

        (IsSideDrop, SideDropDirection) = (true, SlideOf(scan).Slide);
        NormalBlock!.IsDropped = true;
        return true;
    }

    /// <summary>The diagonal of a slide, and the side of the cell that it leaves by.</summary>
    public (EDirection Slide, EDirection Side) SlideOf(EDirection scan)
    {
        bool right = scan == EDirection.RIGHT;
        return DropDirection switch
        {
            EDirection.UP => right ? (EDirection.UP_LEFT, EDirection.LEFT) : (EDirection.UP_RIGHT, EDirection.RIGHT),
            EDirection.LEFT => right ? (EDirection.DOWN_LEFT, EDirection.DOWN) : (EDirection.UP_LEFT, EDirection.UP),
            EDirection.RIGHT => right ? (EDirection.UP_RIGHT, EDirection.UP) : (EDirection.DOWN_RIGHT, EDirection.DOWN),
            EDirection.DOWN => right ? (EDirection.DOWN_RIGHT, EDirection.RIGHT) : (EDirection.DOWN_LEFT, EDirection.LEFT),
            _ => (right ? EDirection.RIGHT : EDirection.NONE, scan),
        };
    }

    /// <summary>Whether there is room further down the way that blocks fall from here, with nothing fixed on the way.</summary>
    private bool IsColumnMoving()
    {
        // Nothing falls past a wall or into a start cell, and a cut has nowhere to fall on to, so the walk ends there.
        for (var cell = this; cell.FallTargetOrNull is { } next; cell = next)
        {
            if (next.IsDroppedAble())
                return true;
            if (!next.IsDropAble(EDirection.NONE))
                break;
        }

        return false;
    }

    /// <summary>Whether no block will come down the target's own chain, so that a slide may fill it.</summary>
    private static bool IsLeftUnfed(GameTile target) =>
        target.PreviousOnChain is not { } feeder || feeder.TileKind == ETileKind.VOID || !feeder.WillSupply();

    /// <summary>Whether walls let a block slide into the target, whether or not blocks come to it from its own chain.</summary>
    public bool IsCornerOpen(GameTile target, EDirection side)
    {
        if (target.PreviousOnChain is not { } feeder)
            return true;

        // From a leaning cell the block slides straight across, and only a wall on that side stops it.
        if (DropDirection is >= EDirection.UP_LEFT)
            return !HasWall(side);

        // Four walls meet at the corner that the block passes, and any two on opposite ways round it close it. They are
        // those of this cell, of the cell beside it and of the cell ahead of it, whatever way the target's own blocks come.
        bool wallBeside = HasWall(side);
        bool wallOverTarget = GetConnectTileOrNull(side)?.HasWall(DropDirection) == true;
        bool wallBesideTarget = GetConnectTileOrNull(DropDirection)?.HasWall(side) == true;
        if (wallBesideTarget && (wallBeside || wallOverTarget))
            return false;

        return feeder.TileKind == ETileKind.VOID || !(HasWall(DropDirection) && (wallBeside || wallOverTarget));
    }

    /// <summary>Whether a block will come straight down the chain, from this cell or one before it.</summary>
    private bool WillSupply()
    {
        // An empty cell that takes no block, such as an empty box, lets nothing through from above; nor does a cell whose
        // block falls nowhere, behind a wall, on an end cell or on a cut in a circle of falls.
        for (var cell = this; cell is { FallTargetOrNull: not null }; cell = cell.PreviousOnChain)
        {
            if (cell.TileKind == ETileKind.START)
                return !cell.IsBlockedStart();
            if (cell.NormalBlock != null)
                return cell.CanFall();
            if (!cell.IsDroppedAble())
                return false;
        }

        return false;
    }

    private bool IsBlockedStart() =>
        (NormalBlock is { } block && (!block.IsDropAble() || !IsDropAble(EDirection.NONE)))
        || GetTopBlockOrNull() is { Property.moveProperty.AnotherDrop: false };
}
