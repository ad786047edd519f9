namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>Draws a new colour for every block of the matches last found, unless its colour is fixed.</summary>
    public void ChangeColorToMapSetting(IReadOnlySet<Vector2Int> fixedCells)
    {
        foreach (var block in popList.SelectMany(group => group))
        {
            var color = StageManager.Instance.GetBlockInfo()?.color ?? EColor.NONE;
            if (color == EColor.NONE || color == block.Color || block.Tile is not { } cell || fixedCells.Contains(cell.Matrix))
                continue;

            block.Setting(color, block.ID, block.HP, block.ETC);
            block.ApplySprite();
            block.ShowOverlay();
        }

        popList.Clear();
    }
}
