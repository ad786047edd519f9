namespace Orbvale.Tools.Playtest;

/// <summary>Makes the moves of a try.</summary>
internal interface IPlayer
{
    /// <summary>Acts on a board that waits for a move.</summary>
    /// <returns>Whether the action was the hint, which the board has to accept.</returns>
    bool Move();

    /// <summary>The last thing that it did with the board, in words.</summary>
    string? LastMove { get; }

    /// <summary>Called in every frame in which the board is busy and the stage is not yet won.</summary>
    void Wait() { }
}
