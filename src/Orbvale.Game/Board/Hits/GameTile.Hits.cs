namespace Orbvale.Game;

// The hits that reach a cell. It takes one in each pop step; the topmost object receives it.
public sealed partial class GameTile
{
    private static readonly EDirection[] SideHitOrder = [EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT, EDirection.UP];

    /// <summary>The object in the highest layer, whichever that is.</summary>
    private GameBlock? Topmost
    {
        get
        {
            GameBlock? topmost = null;
            foreach (var block in blocks)
            {
                if (topmost == null || block.Property.depth > topmost.Property.depth)
                    topmost = block;
            }

            return topmost;
        }
    }

    /// <summary>One hit of a bomb, a fish or the hammer.</summary>
    public void BombPop()
    {
        if (IsDamagedThisTurn)
            return;

        if (Topmost is { } block)
            block.BombPop();
        else
            Sfx.BlockDestroy.Play();
    }

    /// <summary>A hit from a match next to this cell.</summary>
    /// <param name="color">The colour of the match.</param>
    /// <param name="direction">The way from the match to this cell.</param>
    public void SidePop(EColor color, EDirection direction)
    {
        if (!IsDamagedThisTurn)
            Topmost?.SidePop(color, direction);
    }

    /// <summary>A hit from a block that a bomb destroyed next to this cell.</summary>
    public void BombSidePop()
    {
        if (!IsDamagedThisTurn)
            Topmost?.BombSidePop();
    }

    /// <summary>Passes a match on this cell to its four neighbours.</summary>
    public void RegisterSidePop(EColor color)
    {
        foreach (var direction in SideHitOrder)
            GetConnectTileOrNull(direction)?.SidePop(color, direction);
    }

    /// <summary>Passes the loss of a block to a bomb on to the four neighbours.</summary>
    public void RegisterBombSidePop()
    {
        foreach (var direction in SideHitOrder)
            GetConnectTileOrNull(direction)?.BombSidePop();
    }

    /// <summary>Hits a breakable floor.</summary>
    public void RegisterFloorPop()
    {
        if (GetBlockOrNULL(EDepth.FLOOR) is { Property.popProperty.Break: true } floor)
            floor.BombPop();
    }

    public bool IsBombPopAble() => Topmost is { Property.popProperty.BombPop: true };

    /// <summary>Whether the cell has jam that can spread from it.</summary>
    public bool IsFreeJam() => HasJam() && !IsJamHateBlock();

    /// <summary>Spreads jam onto the cell, if it can take any.</summary>
    public void RegisterJamPop()
    {
        // Gold and sand share the floor with jam and have to be dug out first. A gear's unseen cell block just makes way.
        var floor = GetBlockOrNULL(EDepth.FLOOR);
        if (!IsField || floor is { ID: not EID.GEAR } || IsJamHateBlock())
            return;

        floor?.Clear();
        if (BlockManager.Instance.PlaceBlock(this, EID.JAM, EColor.NONE) == null)
            return;

        StageManager.Instance.CollectMission(EID.JAM, EColor.NONE, Node, 0);
        Sfx.Jam.Play();
    }

    /// <summary>Lets go of the cell's objects and neighbours, and ends its bomb, when the board is taken away.</summary>
    public void Clear()
    {
        StopAllRoutines();
        blocks.Clear();
        Array.Clear(connectTiles);
        IsDamagedThisTurn = false;
    }

    private bool HasJam() => blocks.Exists(static block => block.ID == EID.JAM);
}
