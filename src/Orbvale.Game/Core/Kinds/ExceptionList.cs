namespace Orbvale.Game;

/// <summary>Sprite sets that the editor paints with and that are no board object.</summary>
public enum ExceptionList
{
    NONE = -1,
    IDTILE = 0,
    IDGRAVITY = 1,
}
