namespace Orbvale.Game;

/// <summary>A wheel under three by three cells, which turns the blocks of the outer eight in every obstacle turn.</summary>
public sealed class Gear(Animator animator) : BigObject
{
    /// <summary>The outer cells, clockwise from the left-top one.</summary>
    public static readonly IReadOnlyList<Vector2Int> Ring =
        [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(2, 2), new(1, 2), new(0, 2), new(0, 1)];

    // Always in the order of the present sense.
    private readonly List<GameTile> tiles = [];
    private GearCore? core;

    public override EID ID => EID.GEAR;

    public bool IsClockwise { get; private set; } = true;

    public void AddTiles(IEnumerable<GameTile> ring) => tiles.AddRange(ring);

    public void Setting(GearCore core, bool isClockwise)
    {
        this.core = core;
        core.Gear = this;
        if (isClockwise != IsClockwise)
            ChangeDirection();
        else
            core.ApplySprite();
    }

    public void ChangeDirection()
    {
        IsClockwise = !IsClockwise;
        tiles.Reverse();
        core?.ApplySprite();
    }

    /// <summary>One turn.</summary>
    public void Moving()
    {
        animator.SetTrigger(IsClockwise ? "TurnR" : "TurnL");
        Carousel.Advance(tiles);
    }

    /// <summary>Acts only when the cell is one of the outer eight.</summary>
    public void SetHighlight(Vector2Int matrix, bool value)
    {
        if (!tiles.Exists(tile => tile.Matrix == matrix))
            return;

        BoardPiece.Layer(Node, BoardPiece.GearOrder, value);
        core?.SetHighlight(value);
    }
}
