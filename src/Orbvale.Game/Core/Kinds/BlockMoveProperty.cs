namespace Orbvale.Game;

public record struct BlockMoveProperty
{
    public static readonly BlockMoveProperty Plain = new() { Swap = true, Drop = true, AnotherDrop = true, AnotherSwap = true };

    /// <summary>The player can swap this block.</summary>
    public bool Swap;

    /// <summary>This block falls.</summary>
    public bool Drop;

    /// <summary>Lets blocks fall into and out of its cell; every block of the cell must agree.</summary>
    public bool AnotherDrop;

    /// <summary>Lets its cell be swapped; every block of the cell must agree.</summary>
    public bool AnotherSwap;
}
