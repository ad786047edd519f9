namespace Orbvale.Game;

public record struct BlockPopProperty
{
    public static readonly BlockPopProperty Plain = new() { ColorPop = true, BombPop = true, Break = true, AnotherPop = true };

    /// <summary>Takes a hit from a pop of any colour next to it.</summary>
    public bool SidePop;

    /// <summary>Takes a hit from a bomb's pop next to it.</summary>
    public bool SideBombPop;

    /// <summary>Pops in a match, and is a target for colour bombs.</summary>
    public bool ColorPop;

    /// <summary>Takes a hit from a bomb that reaches its cell.</summary>
    public bool BombPop;

    /// <summary>The hammer may strike it; on the floor layer, pops above it hit it.</summary>
    public bool Break;

    /// <summary>Lets its cell be matched although it does not pop by colour itself.</summary>
    public bool AnotherPop;

    /// <summary>Takes a hit from a pop of its own colour next to it.</summary>
    public bool SideColorPop;

    /// <summary>Stops bomb rays.</summary>
    public bool AntiBomb;
}
