using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

/// <summary>
/// Circles of falls through ladders and tunnels, painted as a designer may paint them in the editor: each board comes to rest,
/// and every cell that a start cell feeds is filled at every rest.
/// </summary>
public sealed class CircleOfFallsTests
{
    // A cell is its gravity (^ < > v, or two of them for a diagonal), after S for a start cell, E for an end cell or L for a
    // ladder; # is void. Before it, o leaves the cell empty at the start, and - | ] put a wall on its top, left or right side.
    // Tunnels are written after the rows, each as its entrance and exit.
    private const string Corner = "Sv v / o-v L^ / L> L^"; // The block of (1, 0) falls round onto itself; (0, 1) is walled off.
    private const string WalledLoop = "Sv Sv / o-v -v / ov L^ / L> L^"; // Two walled-off columns, joined by ladders into a loop.
    private const string TwoChains = "# Sv # Sv / L> o-v # v / L^ ov # v / L^ L> L> v / L^ # # v / L^ L< L< L<";
    private const string TunnelBack = "# Sv # Sv / # o-v # v / # ov # v / # L> L> v / # # # v; 3 4 1 1";
    private const string CutMidway = "Sv Sv / v v / v v / # v / # v; 0 2 1 3; 1 4 1 1"; // Supply comes in half-way down.
    private const string ThreeChains = "# Sv # Sv / L> o-v Sv v / L^ ov o< v / L^ L> L> v / L^ # # v / L^ L< L< L<";

    [Theory]
    [InlineData(Corner, false, false)]
    [InlineData(Corner, true, false)]
    [InlineData(WalledLoop, false, false)]
    [InlineData(WalledLoop, true, false)]
    [InlineData(TwoChains, false, true)]
    [InlineData(TwoChains, true, true)]
    [InlineData(TunnelBack, false, true)]
    [InlineData(TunnelBack, true, true)]
    [InlineData(ThreeChains, false, true)]
    [InlineData(ThreeChains, true, true)]
    [InlineData(CutMidway, false, true)]
    public void A_circle_of_falls_comes_to_rest_with_every_fed_cell_filled(string board, bool mirrored, bool fed)
    {
        var map = Paint(board, mirrored);

        Assert.Null(StageValidator.FaultOrNull(map));
        Assert.All([PlayerKind.Hint, PlayerKind.Random], player =>
        {
            List<string> empty = [];
            var result = new StageTry(1, map, 1, player)
            {
                Meddle = _ =>
                {
                    // Where no start cell gets through, the circle may rest with gaps; it must still rest.
                    if (fed && LogicManager.Instance.IsPlayersMove)
                        empty.AddRange(TileManager.Instance.Tiles.Where(cell => cell.IsField && cell.NormalBlock == null).Select(cell => $"{cell}"));
                },
            }.Play();

            Assert.False(result.IsFault, result.ToJson());
            Assert.True(result.Moves > 0 || !fed, result.ToJson());
            Assert.Empty(empty.Distinct());
        });
    }

    private static StageMapData Paint(string board, bool mirrored)
    {
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        (map.mapSize, map.multimapOrder, map.moveCount) = (new MapSizeCode(1, 1).Encode(), [0], 12);
        map.tiles = [.. Enumerable.Repeat(new TileCode(ETileKind.VOID, EDirection.DOWN).Encode(), map.Size.Cells().Count())];

        var parts = board.Split("; ");
        var rows = parts[0].Split(" / ").Select(row => row.Split(' ')).ToArray();
        int width = rows.Max(row => row.Length);
        Vector2Int Place(int x, int y) => new(mirrored ? width - 1 - x : x, y);

        List<StageObject> objects = [];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, word) in row.Index().Where(cell => cell.Item != "#"))
            {
                var cell = Place(x, y);
                string way = mirrored ? Mirror(word) : word;
                var kind = way.TrimStart('o', '-', '|', ']')[0] switch
                {
                    'S' => ETileKind.START,
                    'E' => ETileKind.END,
                    'L' => ETileKind.LADDER,
                    _ => ETileKind.NORMAL,
                };
                string[] gravities = ["^", "<", ">", "v", "^<", "^>", "v<", "v>"];
                var gravity = (EDirection)Array.IndexOf(gravities, way.TrimStart('o', '-', '|', ']', 'S', 'E', 'L'));
                map.tiles[map.Size.IndexOf(cell)] = new TileCode(kind, gravity).Encode();
                if (way.Contains('o'))
                    objects.Add(new StageObject(cell, EID.BLANK));
                if (way.Contains('-'))
                    objects.Add(StageObject.Wall(cell, onTop: true));
                if (way.Contains('|'))
                    objects.Add(StageObject.Wall(cell, onTop: false));
                if (way.Contains(']'))
                    objects.Add(StageObject.Wall(cell + new Vector2Int(1, 0), onTop: false));
            }
        }

        foreach (var tunnel in parts.Skip(1).Select(part => part.Split(' ').Select(int.Parse).ToArray()))
            objects.AddRange(StageObject.Tunnel(Place(tunnel[0], tunnel[1]), Place(tunnel[2], tunnel[3])));
        map.SetObjects(objects);
        return map;

        // Left and right change places, and so do the walls on the two sides.
        static string Mirror(string word) => new([.. word.Select(glyph => glyph switch
        {
            '<' => '>',
            '>' => '<',
            '|' => ']',
            ']' => '|',
            _ => glyph,
        })]);
    }
}
