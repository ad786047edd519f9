namespace Orbvale.Game;

/// <summary>
/// Writes the little film of a help page. <see cref="Lay"/> sets a small board; each further call plays one thing on it and
/// moves the clock on. The result is one looping clip, which touches nothing of the real board.
/// </summary>
internal sealed partial class HelpReel(Node screen)
{
    private const float Cell = 100;
    private const float FadeSeconds = 0.25f;

    /// <summary>Filler is shaded and not faded, or a floor would show through it.</summary>
    private static readonly Color FillerShade = new(0.4f, 0.56f, 0.66f);

    private readonly List<Actor> actors = [];
    private readonly Dictionary<(Vector2Int Cell, EDepth Depth), Actor> placed = [];
    private readonly Dictionary<EDepth, Node> layers = [];
    private readonly HashSet<Vector2Int> open = [];
    private Vector2Int size;
    private Node board = null!;
    private float now;

    /// <summary>
    /// Rows are parted by "/" and cells by spaces. A cell is <see cref="Token"/>s joined by "+", of which "." is filler; or it
    /// is "_", kept free for a prop; or "#", void.
    /// </summary>
    public HelpReel Lay(string picture)
    {
        string[][] rows = [.. picture.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        size = new Vector2Int(rows[0].Length, rows.Length);
        board = screen.Child("Board", size: size.ToVector2() * Cell);
        board.Scale = new Vector2(MathF.Min(screen.Size.X / board.Size.X, screen.Size.Y / board.Size.Y));
        foreach (var depth in Enum.GetValues<EDepth>())
            layers[depth] = board.Child(depth.ToString(), size: board.Size);
        layers[EDepth.NORMAL].ClipsChildren = true;

        foreach (var cell in Cells().Where(cell => rows[cell.Y][cell.X] != "#"))
            LayCell(cell, rows[cell.Y][cell.X]);
        return Wait(0.6f);
    }

    public HelpReel Wait(float seconds)
    {
        now += seconds;
        return this;
    }

    /// <summary>Scenery that is there from the start. Place and width are in cells.</summary>
    public Actor Prop(string sprite, float x, float y, float width = 1, EDepth depth = EDepth.BARRICADE, float rotation = 0)
    {
        var picture = Art.Get(sprite);
        float aspect = picture == null ? 1 : picture.Size.Y / picture.Size.X;
        var node = Draw(picture, new Vector2(x, y), depth, new Vector2(1, aspect) * width * Cell);
        node.Rotation = rotation;
        return Cast(new Actor(node));
    }

    /// <summary>Ends the film, and plays it over and over.</summary>
    public void Play()
    {
        Wait(1.1f);
        var clip = new Clip(now + FadeSeconds).Alpha(board, (0, 0), (FadeSeconds, 1), (now, 1), (now + FadeSeconds, 0));
        actors.ForEach(actor => actor.AddTo(clip));
        board.Play(clip.Loop());
    }

    private static Token Filler(Vector2Int cell) => new(EID.NORMAL, EColor.GREEN + (cell.X + 2 * cell.Y) % 4) { IsFiller = true };

    private IEnumerable<Vector2Int> Cells() =>
        Enumerable.Range(0, size.X * size.Y).Select(i => new Vector2Int(i % size.X, i / size.X));

    private Vector2 PlaceOf(Vector2 cell) => new Vector2(cell.X - (size.X - 1) / 2f, (size.Y - 1) / 2f - cell.Y) * Cell;

    private Vector2 PlaceOf(Vector2Int cell) => PlaceOf(cell.ToVector2());

    private Actor? At(Vector2Int cell, EDepth depth = EDepth.NORMAL) => placed.GetValueOrDefault((cell, depth));

    private Actor? Lift(Vector2Int cell, EDepth depth = EDepth.NORMAL) =>
        placed.Remove((cell, depth), out var actor) ? actor : null;

    private void LayCell(Vector2Int cell, string words)
    {
        var ground = TileManager.GetTileSpriteOrNull(ETileKind.NORMAL, cell);
        Draw(ground, cell.ToVector2(), EDepth.TABLET, new Vector2(Cell));
        if (words == "_")
            return;

        open.Add(cell);
        foreach (var token in words.Split('+').Select(word => word == "." ? Filler(cell) : Token.Parse(word)))
            placed[(cell, token.Depth)] = Make(token, cell.ToVector2(), shown: true);
    }

    private Actor Make(Token token, Vector2 cell, bool shown)
    {
        var node = Draw(token.Sprite, cell, token.Depth, new Vector2(Cell));
        node.Require<Image>().Color = token.IsFiller ? FillerShade : Color.White;
        node.Scale = shown ? Vector2.One : Vector2.Zero;
        return Cast(new Actor(node) { Token = token });
    }

    /// <summary>A picture above all others that stays unseen until it is scaled up.</summary>
    private Actor Effect(Sprite? sprite, Vector2 cell, Vector2 extent, float rotation = 0)
    {
        var node = Draw(sprite, cell, EDepth.SPECIAL, extent);
        (node.Scale, node.Rotation) = (Vector2.Zero, rotation);
        return Cast(new Actor(node));
    }

    private Node Draw(Sprite? sprite, Vector2 cell, EDepth depth, Vector2 extent) =>
        layers[depth].Child("Picture", PlaceOf(cell), extent).Add(new Image { Sprite = sprite, Stretch = true }).Node;

    private Actor Cast(Actor actor)
    {
        actors.Add(actor);
        return actor;
    }
}
