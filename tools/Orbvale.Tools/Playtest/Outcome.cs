namespace Orbvale.Tools.Playtest;

/// <summary>How a try ended. All but the first two are faults of the game or of the stage file.</summary>
public enum Outcome
{
    Clear,
    Fail,

    /// <summary>The board never came to rest, or its own hint could not be played.</summary>
    Stuck,

    /// <summary>An exception, a logged error or a broken invariant.</summary>
    Error,

    /// <summary>A board waited for a move with an empty cell that a block beside it could have filled.</summary>
    Hole,

    /// <summary>The stage file is missing, or the validator refused it.</summary>
    Invalid,

    /// <summary>A frame of the game, or a look at it between two frames, never ended. It ends the whole run.</summary>
    Hang,
}
