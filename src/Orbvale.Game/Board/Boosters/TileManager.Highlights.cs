namespace Orbvale.Game;

public sealed partial class TileManager
{
    /// <summary>
    /// Raises a cell's rail, big object and gear above the tutorial's dimmer, and all walls and tunnels with them.
    /// </summary>
    public void SetSpecialHighlight(bool value, Vector2Int matrix)
    {
        foreach (var marker in barricadesVerticalObjs.Values.Concat(barricadesHorizontalObjs.Values).Concat(tunnels))
            marker.Get<Highlight>()?.SetHighlight(value);
        foreach (var rail in rails.Where(rail => rail.RailProperty.matrix == matrix))
            rail.SetHighlight(value);
        foreach (var big in bigObjectDictionary.Keys.Where(big => big.LeftTopPosition == matrix))
            big.SetHighlight(value);
        foreach (var gear in gears)
            gear.SetHighlight(matrix, value);
    }
}
