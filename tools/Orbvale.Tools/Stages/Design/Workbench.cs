namespace Orbvale.Tools.Stages;

/// <summary>The steps that recipes are written in. They work on one sub-map at a time.</summary>
internal sealed partial class Workbench(Brief brief, Pressure pressure, RandomStream random)
{
    private const int Fuse = 14;

    /// <summary>The share of a stencil's digits that must land on vacant cells for its pattern to be recognised.</summary>
    private const double LeastFit = 0.75;

    private readonly int firstColour = random.Range(0, Pressure.FewestColours);

    public Draft Draft { get; } = new() { Colours = pressure.Colours };

    public RandomStream Random => random;

    public EID Goal => brief.Goal;

    /// <summary>Set when something did not fit; the design is then thrown away.</summary>
    public bool IsSpoiled { get; private set; }

    public SubMapCode SubMap { get; set; }

    /// <summary>Stencils are turned to suit it.</summary>
    public EDirection Gravity { get; set; } = EDirection.DOWN;

    public bool Knows(int debut) => debut < brief.Number;

    public bool Knows(EID kind) => Knows(Syllabus.DebutOf(kind));

    /// <summary>One of the kinds that the player has met, and rather one that is still new.</summary>
    public EID Choose(IEnumerable<EID> kinds) =>
        random.Weighted([.. kinds.Where(Knows)], kind => Syllabus.Appeal(Syllabus.DebutOf(kind), brief.Number));

    /// <summary>A stencil of the set, in place, whose figures all land on vacant cells.</summary>
    public Stencil Fit(StencilSet set, Func<Stencil, bool>? suits = null)
    {
        var fitting = random.Shuffled(PictureBook.Of(set)).Select(stencil => stencil.Moved(Place)).FirstOrDefault(stencil =>
            stencil.Figures.All(Draft.IsVacant)
            && stencil.Digits.Count(digit => Draft.IsVacant(digit.Cell)) >= LeastFit * stencil.Digits.Count()
            && suits?.Invoke(stencil) != false);
        IsSpoiled |= fitting == null;
        return fitting ?? new Stencil([]);
    }

    /// <summary>Puts a kind on each of the cells. One that stands or covers takes only vacant cells.</summary>
    public void Put(EID kind, IEnumerable<(Vector2Int Cell, int Depth)> places)
    {
        bool isFloor = kind is EID.GOLD or EID.JAM or EID.TABLET_FLOOR;
        foreach (var (cell, depth) in places.Where(place => isFloor || Draft.IsVacant(place.Cell)))
            Draft.Put(Make(kind, depth) with { Cell = cell, Color = ColourAt(kind, cell) });
    }

    public void Put(EID kind, IEnumerable<Vector2Int> cells, int depth = 2) => Put(kind, cells.Select(cell => (cell, depth)));

    /// <summary>Builds large objects, tablets, tracks, chains or walls on the figures of a stencil of the set.</summary>
    public Stencil Build(EID kind, StencilSet set, Func<Stencil, bool>? suits = null)
    {
        var stencil = Fit(set, suits);
        foreach (var patch in stencil.Figures.Patches())
        {
            // Gears side by side turn against each other, once the player has been shown one that turns back.
            bool turnsBack = kind == EID.GEAR && Knows(Syllabus.BackwardGears) && patch[0].X % Grid.Side > Grid.Middle;
            Draft.Fill(patch, Make(kind, depth: 2) with { ETC = turnsBack ? 1 : 0 });
        }

        return stencil;
    }

    /// <summary>Where a cell of a stencil lies on the board.</summary>
    public Vector2Int Place(Vector2Int cell) => SubMap.LeftTop + Gravity switch
    {
        EDirection.UP => new Vector2Int(cell.X, Grid.Side - 1 - cell.Y),
        EDirection.RIGHT => new Vector2Int(cell.Y, cell.X),
        EDirection.LEFT => new Vector2Int(Grid.Side - 1 - cell.Y, cell.X),
        _ => cell,
    };

    private StageObject Make(EID kind, int depth)
    {
        var (least, most) = Cast.HitPoints(kind);
        int fuse = kind is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA ? Fuse : 0;
        return new StageObject(default, kind, HP: Math.Clamp(pressure.Thickness(depth), least, most), ETC: fuse);
    }

    /// <summary>Colours go by the distance from the middle, so that they are as symmetric as the board.</summary>
    private EColor ColourAt(EID kind, Vector2Int cell)
    {
        var (x, y) = cell - SubMap.LeftTop;
        int ring = Math.Abs(x - Grid.Middle) + Math.Abs(y - Grid.Middle);
        return kind == EID.TURN_BOX ? EColor.RED
            : Cast.IsColoured(kind) ? (EColor)((firstColour + ring) % Pressure.FewestColours)
            : EColor.NONE;
    }
}
