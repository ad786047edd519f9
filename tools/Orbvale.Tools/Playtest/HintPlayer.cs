namespace Orbvale.Tools.Playtest;

/// <summary>Makes the same move as the game's auto player, without the auto mode's walk from stage to stage.</summary>
internal sealed class HintPlayer : IPlayer
{
    public string? LastMove { get; private set; }

    public bool Move()
    {
        var hint = BlockManager.Instance.HintCheck();
        LastMove = hint == null ? "none, as there was no hint" : $"{hint.moveBlock} {hint.moveBlockDirection}";
        hint?.Play();
        return true;
    }
}
