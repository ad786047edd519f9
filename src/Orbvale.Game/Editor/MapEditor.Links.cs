namespace Orbvale.Game;

// Walls, tunnels, rails and chains. Painting one where it already is takes it off.
public sealed partial class MapEditor
{
    private void TouchBarricade(Vector2Int cell, EDirection side)
    {
        var walls = side is EDirection.UP or EDirection.DOWN ? barricadesHorizontal : barricadesVertical;
        var key = side is EDirection.RIGHT or EDirection.DOWN ? cell + side.Step() : cell;
        if (walls.RemoveAll(wall => wall == key) > 0)
            return;

        // A wall is kept by the cell below it or to its right, and the game refuses a stage that lacks that cell.
        if (mapSize.Contains(key))
            walls.Add(key);
        else
            editorToggleManager.ShowHint("The board ends here, and needs no wall.");
    }

    /// <summary>An exit joins the first entrance that has none, and is refused when there is no such entrance.</summary>
    private void TouchTunnel(Vector2Int cell, bool isEntrance)
    {
        if (RemoveTunnelInfo(cell, isEntrance))
            return;

        if (isEntrance)
            tunnelEntrances.Add(new Tunnel(cell));
        else if (tunnelEntrances.Find(entrance => entrance.OppenentTunnel == null) is { } open)
            tunnelExits.Add(open.PairWith(cell));
    }

    /// <summary>Removes an end together with its partner. False when the cell has no such end.</summary>
    private bool RemoveTunnelInfo(Vector2Int cell, bool isEntrance)
    {
        var (ends, partners) = isEntrance ? (tunnelEntrances, tunnelExits) : (tunnelExits, tunnelEntrances);
        if (ends.Find(end => end.Matrix == cell) is not { } found)
            return false;

        partners.RemoveAll(partner => partner == found.OppenentTunnel);
        return ends.Remove(found);
    }

    private void TouchRail(EditTile tile, RailProperty property)
    {
        var cell = tile.Matrix;
        if (property.railKind == RailEraser)
            railOnMatrices.RemoveAll(rail => rail.matrix == cell);
        else if (tile.IsExistBlock(EDepth.FLOOR))
            return;
        else if (railOnMatrices.RemoveAll(rail => rail.matrix == cell && rail.property.order == property.order) == 0)
            railOnMatrices.Add(new RailOnMatrix(cell, property));
    }

    private void TouchConnection(Vector2Int cell)
    {
        if (connections.RemoveAll(link => link.matrix == cell) == 0)
            connections.Add(ConnectionOnMatrix.Decode(BrushAt(cell)));
    }
}
