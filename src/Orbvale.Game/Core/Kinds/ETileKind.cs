namespace Orbvale.Game;

/// <summary>The part a cell plays in the flow of blocks. Stage files store the numbers.</summary>
public enum ETileKind
{
    NORMAL = 0,

    /// <summary>Not part of the playing field.</summary>
    VOID = 1,

    /// <summary>New blocks enter here.</summary>
    START = 2,

    /// <summary>The last cell of a drop chain.</summary>
    END = 3,

    /// <summary>Holds no block; falling blocks pass through.</summary>
    LADDER = 4,
}
