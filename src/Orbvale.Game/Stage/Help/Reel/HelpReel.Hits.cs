namespace Orbvale.Game;

internal sealed partial class HelpReel
{
    private const float PopSeconds = 0.35f;
    private const float RayStepSeconds = 0.05f;

    private static readonly Vector2Int[][] MatchShapes =
        [[new(0, 0), new(1, 0), new(2, 0)], [new(0, 0), new(0, 1), new(0, 2)], [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]];

    /// <summary>Pops what matches, sets off the bombs in it, and hits the given cells beside it.</summary>
    public HelpReel Match(params (int X, int Y)[] beside)
    {
        var cells = Matched();
        var bombs = cells.ConvertAll(cell => (Cell: cell, Rays: BlastShapes.Of(At(cell)!.Token!.ID)));
        foreach (var cell in cells.Concat(beside.Select(cell => new Vector2Int(cell.X, cell.Y))))
            Hit(cell, now);
        now = bombs.Max(bomb => Radiate(bomb.Cell, bomb.Rays));
        return Wait(PopSeconds);
    }

    /// <summary>The match gathers on a cell, into a special item.</summary>
    public HelpReel Merge(int x, int y, string item)
    {
        foreach (var piece in Matched().Select(cell => Lift(cell)!))
        {
            piece.Move(PlaceOf(new Vector2Int(x, y)), now, 0.2f, Ease.InQuad);
            piece.Scale.To(0, now + 0.15f, 0.1f);
        }

        Flash(new Vector2(x, y), now + 0.15f, Color.White);
        return Wait(0.2f).Put(item, (x, y)).Wait(PopSeconds);
    }

    public HelpReel Blast(int x, int y, DirectionTile[] rays)
    {
        now = Radiate(new Vector2Int(x, y), rays);
        return Wait(PopSeconds);
    }

    /// <summary>Hits every cell, in a wave from the given one.</summary>
    public HelpReel Flood(int x, int y)
    {
        foreach (var cell in Cells())
            Hit(cell, now + 2 * RayStepSeconds * Vector2.Distance(cell.ToVector2(), new Vector2(x, y)));
        return Wait(2 * PopSeconds);
    }

    /// <summary>Lightning from a cell to others, which pop, or turn into the given token.</summary>
    public HelpReel Strike(int x, int y, string? into, params (int X, int Y)[] targets)
    {
        foreach (var target in targets)
        {
            Vector2 from = new(x, y), way = new Vector2(target.X, target.Y) - from;
            float degrees = -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            var bolt = Effect(Art.Get("fx/bolt"), from + way / 2, new Vector2(way.Length(), 0.5f) * Cell, degrees);
            bolt.Scale.To(1, now, 0.1f);
            bolt.Alpha.To(0, now + 0.5f, 0.15f);
            Wait(RayStepSeconds);
        }

        Wait(0.45f);
        return into != null ? Put(into, targets).Wait(PopSeconds) : Hit([(x, y), .. targets]);
    }

    /// <summary>A fish swims from one cell to another, and hits it.</summary>
    public HelpReel Swim(string sprite, (int X, int Y) from, (int X, int Y) to)
    {
        const float Seconds = 0.7f;
        var fish = Effect(Art.Get(sprite), new Vector2(from.X, from.Y), new Vector2(Cell));
        fish.Scale.To(1.2f, now - PopSeconds, 0.2f).To(0, now + Seconds, 0.1f);
        fish.Move(PlaceOf(new Vector2(to.X, to.Y)), now, Seconds, Ease.InBack);
        return Wait(Seconds).Hit(to);
    }

    public HelpReel Hit(params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
            Hit(new Vector2Int(x, y), now);
        return Wait(PopSeconds);
    }

    /// <summary>A picture rises from the board, as a goal does on the way to its counter.</summary>
    public HelpReel Collect(string sprite, float x, float y)
    {
        var prize = Effect(Art.Get(sprite), new Vector2(x, y), new Vector2(Cell));
        prize.Scale.To(1.4f, now - 0.2f, 0.3f, Ease.OutBack);
        prize.Move(PlaceOf(new Vector2(x, -0.3f)), now + 0.3f, 0.5f, Ease.InBack);
        prize.Alpha.To(0, now + 0.7f, 0.15f);
        return Wait(0.4f);
    }

    /// <summary>The prop bursts at the moment of the last pop.</summary>
    public HelpReel Break(Actor prop)
    {
        prop.Vanish(now - PopSeconds);
        return this;
    }

    public HelpReel Rotate(Actor prop, float degrees)
    {
        prop.Rotation.To(degrees, now, SlideSeconds);
        return this;
    }

    /// <summary>Writes the moves that are left on the dial of the mine that lies there.</summary>
    public HelpReel Count(int x, int y, int moves)
    {
        var cell = new Vector2Int(x, y);
        Put(At(cell)!.Token!, cell, now);
        At(cell)!.Node.Text($"{moves}", TextStyles.Light(30), 0, -5, 50, 44);
        return this;
    }

    private List<Vector2Int> Matched() =>
    [
        .. Cells().SelectMany(cell => MatchShapes.Select(shape => Array.ConvertAll(shape, offset => cell + offset)))
            .Where(cells => cells.All(cell => At(cell)?.Token?.Matches == true))
            .Where(cells => cells.DistinctBy(cell => At(cell)!.Token!.Color).Count() == 1)
            .SelectMany(cells => cells).Distinct(),
    ];

    /// <summary>Runs the rays as far as the board or a shield lets them, and answers when the last cell is hit.</summary>
    private float Radiate(Vector2Int origin, DirectionTile[] rays)
    {
        Dictionary<Vector2Int, float> reached = [];
        foreach (var (offset, direction, count) in rays)
        {
            for (int i = 0; i < count && origin + offset + direction.Step() * i is var cell && open.Contains(cell); i++)
            {
                reached.TryAdd(cell, now + i * RayStepSeconds);
                if (At(cell)?.Token!.ID == EID.SHIELD)
                    break;
            }
        }

        foreach (var (cell, at) in reached)
        {
            Flash(cell.ToVector2(), at, Palette.Gold);
            Hit(cell, at);
        }

        return reached.Values.Append(now).Max();
    }

    /// <summary>One hit on the cell's cover, or else on what stands there; a piece that pops wears the floor down.</summary>
    private void Hit(Vector2Int cell, float at)
    {
        if ((At(cell, EDepth.TOP) ?? At(cell)) is not { Token: { } token } target)
            return;

        Flash(cell.ToVector2(), at, Palette.Of(token.Color));
        if (token.ID is EID.ACTINIARIA or EID.CREATOR_LAVA)
            target.Bump(at);
        else
            Wear(token, cell, at);
        if (token.ID == EID.NORMAL && At(cell, EDepth.FLOOR)?.Token is { ID: not EID.JAM } floor)
            Wear(floor, cell, at);
    }

    private void Wear(Token token, Vector2Int cell, float at)
    {
        if (token.HP > 1)
            Put(token with { HP = token.HP - 1 }, cell, at);
        else
            Lift(cell, token.Depth)!.Vanish(at);
    }

    private void Flash(Vector2 cell, float at, Color color)
    {
        var flash = Effect(Art.Get("fx/flash"), cell, new Vector2(Cell * 1.7f));
        flash.Node.Require<Image>().Color = color;
        flash.Scale.To(1, at, 0.18f, Ease.OutCubic);
        flash.Alpha.To(0, at + 0.15f, 0.25f);
    }
}
