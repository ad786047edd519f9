using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orbvale.Game;

/// <summary>The pictures of board objects, which are found by their file names: <c>blocks/kind_colour_hp</c>.</summary>
public static class SpriteContainer
{
    private static readonly ConditionalWeakTable<ArtLibrary, Dictionary<EID, List<HpColorMatrix>>> Catalogues = [];

    private static ArtLibrary Library => World.Current.Assets.Art;

    /// <summary>The exact picture, else the colourless one, else the kind's first; null for a kind that has none.</summary>
    public static Sprite? GetSpriteOrNull(EID id, EColor color, int hp) => Choose(RowOf(id), color, hp);

    /// <summary>A picture that the editor paints with; <paramref name="hp"/> is the tile kind or the gravity, plus one.</summary>
    public static Sprite? GetSpriteOrNull(ExceptionList exception, EColor color, int hp) => Choose(RowOf(exception), color, hp);

    /// <summary>Every picture of a kind, by colour.</summary>
    public static IReadOnlyList<HpColorMatrix> GetCountOfContainer(EID id) => RowOf(id) ?? [];

    /// <summary>The icon of a goal. Only kinds whose block makes a poor icon have their own.</summary>
    public static Sprite? GetMissionImage(EID id) =>
        Library.GetOrNull($"goals/{id.FileName()}") ?? GetSpriteOrNull(id, EColor.RED, 1);

    /// <summary>The name of the picture for exactly that state, whether or not there is one.</summary>
    public static string NameOf(EID id, EColor color, int hp) => $"blocks/{id.FileName()}_{color.FileName()}_{hp}";

    /// <summary>How a kind, a colour or a side is spelt in the name of a picture.</summary>
    public static string FileName(this Enum value) => value.ToString().ToLowerInvariant();

    private static Sprite? Choose(List<HpColorMatrix>? row, EColor color, int hp)
    {
        // Colours are in order with NONE last, so an exact match comes before the colourless one.
        foreach (var entry in CollectionsMarshal.AsSpan(row))
        {
            if ((entry.color == color || entry.color == EColor.NONE) && hp >= 1 && hp <= entry.hp.Count)
                return entry.hp[hp - 1];
        }

        return row is [var first, ..] ? first.hp[0] : null;
    }

    private static List<HpColorMatrix>? RowOf(EID id) => Catalogues.GetValue(Library, ReadCatalogue).GetValueOrDefault(id);

    private static List<HpColorMatrix>? RowOf(ExceptionList exception) => exception switch
    {
        ExceptionList.IDTILE => EditorRow<ETileKind>("tile"),
        ExceptionList.IDGRAVITY => EditorRow<EDirection>("gravity"),
        _ => null,
    };

    private static List<HpColorMatrix> EditorRow<T>(string prefix) where T : struct, Enum =>
        [new(EColor.NONE, Existing(Library, Enum.GetValues<T>().Select(value => $"editor/{prefix}_{value.FileName()}")))];

    private static Dictionary<EID, List<HpColorMatrix>> ReadCatalogue(ArtLibrary library) => Enum.GetValues<EID>().ToDictionary(
        id => id,
        id => Enum.GetValues<EColor>()
            .Select(color => new HpColorMatrix(color, Existing(library, NamesByHp(id, color))))
            .Where(entry => entry.hp.Count > 0)
            .ToList());

    private static IEnumerable<string> NamesByHp(EID id, EColor color) =>
        Enumerable.InfiniteSequence(1, 1).Select(hp => NameOf(id, color, hp));

    /// <summary>The pictures of those names, up to the first that is missing.</summary>
    private static List<Sprite> Existing(ArtLibrary library, IEnumerable<string> names) =>
        [.. names.Select(library.GetOrNull).TakeWhile(sprite => sprite != null).OfType<Sprite>()];
}
