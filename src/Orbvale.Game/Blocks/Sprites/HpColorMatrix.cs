namespace Orbvale.Game;

/// <summary>The pictures of one colour of a kind; entry k is the picture for k + 1 hit points.</summary>
public sealed record HpColorMatrix(EColor color, IReadOnlyList<Sprite> hp);
