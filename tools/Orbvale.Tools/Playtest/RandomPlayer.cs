namespace Orbvale.Tools.Playtest;

/// <summary>Drags and clicks all over the play window, also while the board is busy.</summary>
internal sealed class RandomPlayer(World world, int seed) : IPlayer
{
    private const int BoosterOdds = 40;
    private const int ImpatienceOdds = 90;

    /// <summary>After this many attempts that cost no move, it takes the hint.</summary>
    private const int Patience = 25;

    private readonly RandomStream random = new(seed, stream: 3);
    private int movesLeft = -1;
    private int attempts;

    public string? LastMove { get; private set; }

    public bool Move()
    {
        var stage = StageManager.Instance;
        if (stage.SelectItem != EUseItem.NONE)
        {
            // The booster did not work on that cell; a second click puts it back.
            stage.ClickItemButton((int)stage.SelectItem);
            return false;
        }

        attempts = stage.PreMoveCount == movesLeft ? attempts + 1 : 0;
        movesLeft = stage.PreMoveCount;
        if (attempts >= Patience)
        {
            if (BlockManager.Instance.HintCheck() is not { moveBlock.Tile: { } tile } hint)
                return true;

            // Something that a press just opened, such as the cover of an advert, may stand over the block for a frame. The
            // hint counts as played only when the press reaches the block.
            Drag(tile, hint.moveBlockDirection);
            LastMove = $"the hint, a drag from the {tile} {hint.moveBlockDirection}";
            return world.Input.TargetAt(ScreenPoint(tile)) is Collider { Node: var target } && target == hint.moveBlock.Node;
        }

        if (random.OneIn(BoosterOdds))
            UseBooster((EUseItem)random.Range((int)EUseItem.HAMMER, (int)EUseItem.COLOR + 1));
        else
            DragAnywhere();
        return false;
    }

    public void Wait()
    {
        if (random.OneIn(ImpatienceOdds))
            DragAnywhere();
    }

    private void UseBooster(EUseItem booster)
    {
        if (PlayerData.Instance.GetCount(booster) == 0)
            return;

        StageManager.Instance.ClickItemButton((int)booster);
        var cell = AnyCell();
        Drag(cell, EDirection.NONE);
        LastMove = $"the {booster} booster on the {cell}";
    }

    private void DragAnywhere()
    {
        var (cell, direction) = (AnyCell(), (EDirection)random.Range((int)EDirection.UP, (int)EDirection.DOWN + 1));
        Drag(cell, direction);
        LastMove = $"a drag from the {cell} {direction}";
    }

    private GameTile AnyCell() => random.Pick(TileManager.Instance.Tiles.FindAll(TileManager.Instance.IsPreViewTile));

    private Vector2 ScreenPoint(GameTile cell) => world.Camera.WorldToScreen(cell.GetWorldPosition());

    private void Drag(GameTile from, EDirection direction)
    {
        var start = ScreenPoint(from);
        var end = world.Camera.WorldToScreen(from.GetWorldPosition() + direction.WorldStep() * TileManager.CellSize);
        world.Input.QueuePointerDown(start);
        world.Input.QueuePointerMove(end);
        world.Input.QueuePointerUp(end);
    }
}
