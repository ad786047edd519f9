using System.Globalization;
using System.Text.RegularExpressions;

namespace Orbvale.Tools;

/// <summary>
/// A board as text: a line for each row, a word for each cell, from cell (0, 0). All around it is void.
/// <code>
/// r y g b p o     plain blocks            r-  r|  r*  rx  r>   line, line, rhombus, X bomb, fish      @  colour bomb
/// .               filler: green, blue, purple and orange in a pattern that has no match and no move
/// #  _  =         void, empty, ladder
/// BOX3            any kind by name, then its hit points, :colour and /extra value, as in TIMEBOMB_ICE:r/5
/// r+JAIL+GOLD2    several layers; a cover or a floor alone gets filler
/// </code>
/// </summary>
public sealed partial class BoardPicture(string text)
{
    private const string Colors = "rygbpo";

    private static readonly Dictionary<string, EID> Pieces = new()
    {
        [""] = EID.NORMAL,
        ["-"] = EID.HORIZONTAL,
        ["|"] = EID.VERTICAL,
        ["*"] = EID.RHOMBUS,
        ["x"] = EID.X,
        [">"] = EID.FISH,
    };

    private readonly string[][] rows =
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>
    /// A stage with all six colours but no moves or goals. A picture beyond nine by nine makes several sub-maps.
    /// </summary>
    public StageMapData ToMap(EDirection gravity, bool refills, IEnumerable<StageObject> extras)
    {
        var size = new MapSizeCode(SubMapsFor(rows.Max(row => row.Length)), SubMapsFor(rows.Length));
        var map = new StageMapData
        {
            mapSize = size.Encode(),
            multimapOrder =
                [.. Enumerable.Range(0, size.Columns * size.Rows).Select(i => SubMapAt(i, size.Columns).Encode())],
            basicBlocks = [.. Colors.Select(letter => new SpawnCode(EID.NORMAL, ColorOf(letter), 100).Encode())],
            tiles = [.. size.Cells().Select(cell => new TileCode(KindAt(cell, gravity, refills), gravity).Encode())],
        };

        List<StageObject> drawn = [.. size.Cells().SelectMany(ObjectsAt), .. extras];
        var filler = size.Cells()
            .Where(cell => WordAt(cell) is not ("#" or "=") && !drawn.Exists(item => TakesPlace(item, cell)))
            .Select(cell => new StageObject(cell, EID.NORMAL, EColor.GREEN + (cell.X + 2 * cell.Y) % 4));
        map.SetObjects(drawn.Concat(filler).OrderBy(item => size.IndexOf(item.Cell)));
        return map;
    }

    /// <summary>The same cells as they are on a live board, without covers and floors.</summary>
    public string Redraw(Func<Vector2Int, GameTile> tileAt) =>
        string.Join('\n', rows.Select((row, y) => string.Join(' ', row.Select((_, x) => WordOf(tileAt(new Vector2Int(x, y)))))));

    /// <summary>The picture with single spaces, as <see cref="Redraw"/> writes it.</summary>
    public override string ToString() => string.Join('\n', rows.Select(row => string.Join(' ', row)));

    private static int SubMapsFor(int cells) => (cells + SubMapCode.Side - 1) / SubMapCode.Side;

    private static SubMapCode SubMapAt(int index, int columns) => new(index % columns, index / columns);

    private static EColor ColorOf(char letter) => (EColor)Colors.IndexOf(letter);

    private static string WordOf(GameTile tile) => tile.NormalBlock switch
    {
        null => tile.TileKind switch { ETileKind.VOID => "#", ETileKind.LADDER => "=", _ => "_" },
        { ID: EID.NORMAL, Color: >= EColor.GREEN } => ".",
        { ID: EID.COLOR_BOMB } => "@",
        var block when Pieces.ContainsValue(block.ID) =>
            Colors[(int)block.Color] + Pieces.First(piece => piece.Value == block.ID).Key,
        var block => block.HP > 1 ? $"{block.ID}{block.HP}" : $"{block.ID}",
    };

    /// <summary>Whether the object leaves no room for a plain block on that cell.</summary>
    private static bool TakesPlace(StageObject item, Vector2Int cell)
    {
        var (x, y) = cell - item.Cell;
        if (x < 0 || y < 0 || x >= item.Size.X || y >= item.Size.Y)
            return false;
        var id = item.ID == EID.GEAR && (x, y) == (1, 1) ? EID.GEAR_CORE : item.ID;
        return id is <= EID.BLANK or EID.RELIC_IN_INVISIBLE_BOX or >= EID.BOOSTER_ASTERISK
            || DataContainer.Instance.GetObstacleDataOrNULL(id)?.depth == EDepth.NORMAL;
    }

    /// <summary>One layer of a cell's word.</summary>
    internal static StageObject Parse(string word, Vector2Int cell)
    {
        if (word is "_" or "@")
            return new StageObject(cell, word == "@" ? EID.COLOR_BOMB : EID.BLANK);
        if (Colors.Contains(word[0]) && Pieces.TryGetValue(word[1..], out var piece))
            return new StageObject(cell, piece, ColorOf(word[0]));
        if (NamedKind().Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{word}' at {cell} is no board object.");

        var color = parts["color"].Success ? ColorOf(parts["color"].Value[0]) : EColor.NONE;
        return new StageObject(cell, Enum.Parse<EID>(parts["kind"].Value), color, Number("hp") ?? 1, Number("etc") ?? 0);

        int? Number(string name) => parts[name].Success ? int.Parse(parts[name].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"^(?<kind>DROP_RELIC\d|[A-Z_]+)(?<hp>\d+)?(:(?<color>[rygbpo]))?(/(?<etc>\d+))?$")]
    private static partial Regex NamedKind();

    private string WordAt(Vector2Int cell) => rows.ElementAtOrDefault(cell.Y)?.ElementAtOrDefault(cell.X) ?? "#";

    private IEnumerable<StageObject> ObjectsAt(Vector2Int cell) =>
        WordAt(cell).Split('+').Where(word => word is not ("." or "#" or "=")).Select(word => Parse(word, cell));

    /// <summary>Each unbroken stretch of cells along gravity runs from a start cell to an end cell.</summary>
    private ETileKind KindAt(Vector2Int cell, EDirection gravity, bool refills)
    {
        var step = gravity.Step();
        return WordAt(cell) switch
        {
            "#" => ETileKind.VOID,
            "=" => ETileKind.LADDER,
            _ when refills && WordAt(cell - step) == "#" => ETileKind.START,
            _ => WordAt(cell + step) == "#" ? ETileKind.END : ETileKind.NORMAL,
        };
    }
}
