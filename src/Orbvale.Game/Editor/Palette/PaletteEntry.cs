namespace Orbvale.Game;

/// <summary>One card of the palette: a kind of object, a kind of cell, or gravity.</summary>
/// <param name="Name">The card's label.</param>
/// <param name="ID">NONE for the cards that paint no object.</param>
/// <param name="Hint">What a designer needs to know to use it.</param>
public sealed record PaletteEntry(string Name, EID ID, string Hint)
{
    public ExceptionList Exception { get; init; } = ExceptionList.NONE;

    public ETileKind TileKind { get; init; }

    public Sprite? Icon => Exception switch
    {
        ExceptionList.IDTILE => SpriteContainer.GetSpriteOrNull(Exception, EColor.NONE, (int)TileKind + 1),
        ExceptionList.IDGRAVITY => SpriteContainer.GetSpriteOrNull(Exception, EColor.NONE, (int)EDirection.DOWN + 1),
        _ => SpriteContainer.GetSpriteOrNull(ID, EColor.RED, 1),
    };
}
