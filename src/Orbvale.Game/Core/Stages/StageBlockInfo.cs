namespace Orbvale.Game;

/// <summary>One row of the spawn table in the editor.</summary>
public sealed class StageBlockInfo(BlockInfo blockInfo, int weight)
{
    public BlockInfo blockInfo = blockInfo;

    /// <summary>The row's weight.</summary>
    public int _isPersent = weight;

    public SpawnCode ToSpawnCode() => new(blockInfo.ID, blockInfo.color, _isPersent);
}
