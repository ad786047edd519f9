/*
 * Writes swaps, falls and replacements as keys on a timeline. A step changes the table of placed
 * actors at once, but starts its animation at the current time, which Wait then moves on. Later
 * steps thus see the finished board while the film is still to show it. Falls go through Drift,
 * which finds the lanes, and Pour, which fills them; swaps and rings go through Turn.
 */
namespace Orbvale.Game;

internal sealed partial class HelpReel
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The hand drags a piece onto its neighbour.</summary>
    public HelpReel Swap(int x, int y, EDirection direction)
    {
        Vector2Int from = new(x, y), to = from + direction.Step();
        Drag(from, to);
        return Turn([from, to]);
    }

    /// <summary>The hand tries a swap, and nothing moves.</summary>
    public HelpReel Refuse(int x, int y, EDirection direction)
    {
        Vector2Int from = new(x, y), to = from + direction.Step();
        Drag(from, to);
        Effect(Art.Get("icons/slash"), (from + to).ToVector2() / 2, new Vector2(Cell)).Scale
            .To(1, now, 0.2f, Ease.OutBack).To(0, now + 0.9f, 0.15f);
        return Wait(1.2f);
    }

    public HelpReel Tap(int x, int y)
    {
        Drag(new Vector2Int(x, y), new Vector2Int(x, y));
        return this;
    }

    /// <summary>Each piece moves on to the next cell of the ring.</summary>
    public HelpReel Turn(IEnumerable<Vector2Int> cells)
    {
        Vector2Int[] ring = [.. cells];
        // All riders are lifted before any is set down, or the first would overwrite the second. A
        // ring of two is a swap, as the last index wraps to 0. An empty cell in the ring would
        // fail in the loop.
        var riders = Array.ConvertAll(ring, cell => Lift(cell)!);
        for (int i = 0; i < ring.Length; i++)
        {
            var next = ring[(i + 1) % ring.Length];
            placed[(next, EDepth.NORMAL)] = riders[i];
            riders[i].Move(PlaceOf(next), now, SlideSeconds);
        }

        return Wait(SlideSeconds + 0.1f);
    }

    /// <summary>
    /// The pieces fall into the gaps. The letters are the colours that come in, from left to right; filler follows.
    /// </summary>
    public HelpReel Fall(string newColors = "") => Drift(EDirection.DOWN, newColors);

    /// <summary>A fall along any gravity.</summary>
    public HelpReel Drift(EDirection gravity, string newColors = "")
    {
        var step = gravity.Step();
        Queue<char> supply = new(newColors);
        // A lane starts at the board's upstream edge, which is the top row for DOWN and column 0
        // for RIGHT. It ends at the first cell that lets nothing through, so gaps beyond an
        // obstacle stay empty.
        foreach (var head in Cells().Where(cell => open.Contains(cell) && !Cells().Contains(cell - step)))
            Pour([.. Enumerable.InfiniteSequence(0, 1).Select(i => head + step * i).TakeWhile(LetsThrough)], step, supply);
        return Wait(SlideSeconds + 0.25f);
    }

    /// <summary>One whole column sinks into its tunnel and comes out in another, empty one; new pieces follow.</summary>
    public HelpReel Tunnel(int entrance, int exit)
    {
        const float Seconds = 1;
        for (int y = 0; y < size.Y; y++)
        {
            Vector2Int from = new(entrance, y), to = new(exit, y);
            var leaving = Lift(from)!;
            leaving.Move(PlaceOf(new Vector2Int(entrance, y + size.Y)), now, Seconds);
            Arrive(leaving.Token!, to);
            Arrive(Filler(from), from);
        }

        return Wait(Seconds);

        // Pieces start one board height above their cell: with three rows, the one for y 1 starts
        // at -2. The table entry is overwritten without lifting, so the cell must be empty by
        // then.
        void Arrive(Token token, Vector2Int cell) =>
            (placed[(cell, EDepth.NORMAL)] = Make(token, new Vector2(cell.X, cell.Y - size.Y), shown: true))
                .Move(PlaceOf(cell), now, Seconds);
    }

    /// <summary>Puts a token in place of what is on its layer.</summary>
    public HelpReel Put(string word, params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
            Put(Token.Parse(word), new Vector2Int(x, y), now);
        return this;
    }

    private void Put(Token token, Vector2Int cell, float at)
    {
        // The old actor shrinks while the new one grows in its place; an empty layer just gets the
        // new one.
        Lift(cell, token.Depth)?.Scale.To(0, at, 0.1f);
        (placed[(cell, token.Depth)] = Make(token, cell.ToVector2(), shown: false)).Scale.To(1, at, 0.25f, Ease.OutBack);
    }

    /// <summary>
    /// An empty cell passes too, since null differs from false; otherwise gaps would end the lane.
    /// </summary>
    private bool LetsThrough(Vector2Int cell) =>
        open.Contains(cell) && At(cell, EDepth.TOP) == null && At(cell)?.Token!.Falls != false;

    private void Pour(List<Vector2Int> lane, Vector2Int step, Queue<char> supply)
    {
        List<Actor> pieces = [.. lane.Select(cell => Lift(cell)).OfType<Actor>()];
        // Runs from the deepest gap up, so the first letter lands lowest. With two gaps in a
        // column, new pieces start at rows -1 and -2 and fall two cells, ending in rows 1 and 0. A
        // "." in the supply gives filler.
        for (int gaps = lane.Count - pieces.Count, i = gaps - 1; i >= 0; i--)
        {
            var token = supply.TryDequeue(out char letter) && letter != '.' ? Token.Parse($"{letter}") : Filler(lane[i] + step);
            pieces.Insert(0, Make(token, (lane[i] - step * gaps).ToVector2(), shown: true));
        }

        foreach (var (cell, piece) in lane.Zip(pieces))
            (placed[(cell, EDepth.NORMAL)] = piece).Move(PlaceOf(cell), now, SlideSeconds, Ease.InQuad);
    }

    private void Drag(Vector2Int from, Vector2Int to)
    {
        var glove = layers[EDepth.SPECIAL].Hand(Cell * 1.1f);
        (glove.Position, glove.Scale, glove.Alpha) = (PlaceOf(from), new Vector2(1.3f), 0);
        var hand = Cast(new Actor(glove));
        hand.Alpha.To(1, now, 0.2f).To(0, now + 0.85f, 0.2f);
        hand.Scale.To(1, now + 0.1f, 0.25f);
        // The glove sets off after the same 0.5 seconds that are waited below and slides as long
        // as Turn does, so it travels with the piece.
        hand.Move(PlaceOf(to), now + 0.5f, SlideSeconds);
        Wait(0.5f);
    }
}
