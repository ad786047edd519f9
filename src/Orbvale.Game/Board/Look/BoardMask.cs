namespace Orbvale.Game;

/// <summary>Masks the playing field, so that blocks slide in from under its rim and vanish into tunnels.</summary>
internal static class BoardMask
{
    /// <summary>Neighbouring masks overlap by this share of a cell, lest a seam show between them.</summary>
    private const float Overlap = 0.02f;

    /// <summary>Covers the field with few rectangles, which are cheap to clip to: rows of like extent share one.</summary>
    public static void Cover(List<GameTile> cells)
    {
        foreach (var cell in cells)
        {
            int width = RunFrom(cell);
            if (width == 0 || RunFrom(cell.GetConnectTileOrNull(EDirection.UP)) == width)
                continue;

            int height = 0;
            for (var row = cell; RunFrom(row) == width; row = row?.GetConnectTileOrNull(EDirection.DOWN))
                height++;

            var mask = new Node("Mask") { Size = new Vector2(width, height + Overlap) * TileManager.CellSize };
            BoardPiece.Pin(mask.Add<SpriteMask>().Node, cell, new Vector2Int(width, height));
        }
    }

    /// <summary>The length of the unbroken run of field cells that begins at the cell; 0 when none begins there.</summary>
    private static int RunFrom(GameTile? cell)
    {
        if (cell?.GetConnectTileOrNull(EDirection.LEFT) is { IsField: true })
            return 0;

        int length = 0;
        for (; cell is { IsField: true }; cell = cell.GetConnectTileOrNull(EDirection.RIGHT))
            length++;
        return length;
    }
}
