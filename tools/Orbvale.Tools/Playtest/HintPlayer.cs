namespace Orbvale.Tools.Playtest;

/// <summary>Makes the same move as the game's auto player, without the auto mode's walk from stage to stage.</summary>
internal sealed class HintPlayer : IPlayer
{
    public bool Move()
    {
        if (BlockManager.Instance.HintCheck() is { moveBlock.Tile: { } tile } hint)
            tile.Swap(hint.moveBlockDirection);
        return true;
    }
}
