namespace Orbvale.Tools.Playtest;

/// <summary>Makes the same move as the game's auto player, without the auto mode's walk from stage to stage.</summary>
internal sealed class HintPlayer : IPlayer
{
    public bool Move()
    {
        BlockManager.Instance.HintCheck()?.Play();
        return true;
    }
}
