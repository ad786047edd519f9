namespace Orbvale.Game;

/// <summary>One conveyor track, open or closed.</summary>
public sealed class RailUnion
{
    private readonly GameTile[] cells;
    private readonly EDirection wrap;

    public RailUnion(List<Rail> members)
    {
        Links.Connect(members);
        var rails = Links.InFlowOrder(members);
        cells = [.. rails.Select(rail => rail.Tile)];
        wrap = rails[^1].Next == rails[0] ? EDirection.NONE : rails[^1].Flow.To;
        Power = rails[0].RailProperty.property.power;
    }

    /// <summary>The steps that the track takes in each obstacle turn.</summary>
    public int Power { get; }

    /// <summary>One step.</summary>
    public void Moving()
    {
        Sfx.Gear.Play();
        Carousel.Advance(cells, wrap);
    }
}
