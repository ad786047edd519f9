namespace Orbvale.Tools.Checks;

/// <summary>Every playable cell lies on a drop chain; any other would stay empty for good. The real board is asked.</summary>
public sealed class DropChainCheck : StageCheck
{
    public override IEnumerable<string> Faults(StageMapData map)
    {
        var game = new HeadlessGame().SkipBoot();
        DataContainer.Instance.SetMapData(StageManager.StageNumber = 1, map);
        game.Open(SceneNames.Game).RunUntil(() => TileManager.Instance.Tiles.Count > 0);
        var board = TileManager.Instance;
        var stranded = board.Tiles.FindAll(tile => tile.IsField && !board.IsExistEndToStartTile(tile));
        return stranded.Count == 0 ? [] : [$"no drop chain passes {string.Join(", ", stranded.Select(tile => tile.Matrix))}"];
    }
}
