namespace Orbvale.Game;

/// <summary>Masks the playing field, so that blocks slide in from under its rim and vanish into tunnels.</summary>
internal static class BoardMask
{
    /// <summary>Gives the first cell of each unbroken run of a row a mask as long as the run.</summary>
    public static void Cover(List<GameTile> cells)
    {
        foreach (var cell in cells)
        {
            if (!cell.IsField || cell.GetConnectTileOrNull(EDirection.LEFT) is { IsField: true })
                continue;

            int length = 0;
            for (var next = cell; next is { IsField: true }; next = next.GetConnectTileOrNull(EDirection.RIGHT))
                length++;

            // Rows overlap by a hair, lest a seam show between them.
            var size = new Vector2(length, 1.02f) * TileManager.CellSize;
            cell.Node.Child("Mask", new Vector2((length - 1) * TileManager.CellSize / 2, 0), size).Add<SpriteMask>();
        }
    }
}
