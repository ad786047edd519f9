/*
 * Keeps the linked pieces of the board from placement to motion. The placing methods fill the
 * lists; SetRailUnion and SetConnectionUnions then group what is already there, so they must come
 * after the placing. MovingRail and MovingGear lower IsRailEnd, and a routine or timer raises it
 * again when the motion is over.
 */
namespace Orbvale.Game;

// Tracks, gears and chains.
public sealed partial class TileManager
{
    private const float RailLeadSeconds = 0.3f;
    private const float RailStepSeconds = 0.2f;
    private const float TrackGapSeconds = 0.1f;
    private const float GearSeconds = 0.2f;

    private readonly List<Rail> rails = [];
    private readonly List<RailUnion> railUnions = [];
    private readonly List<Gear> gears = [];
    private readonly List<ObConnection> connections = [];

    /// <summary>False while tracks or gears are moving their blocks.</summary>
    public bool IsRailEnd { get; private set; } = true;

    /// <summary>
    /// Rails with the same order number form one track, and tracks run in the order of their first
    /// rails. It appends, so a second call would add the tracks again.
    /// </summary>
    public void SetRailUnion() =>
        railUnions.AddRange(rails.GroupBy(rail => rail.RailProperty.property.order).Select(track => new RailUnion([.. track])));

    public void SetConnectionUnions()
    {
        foreach (var chain in connections.GroupBy(link => link.ConnectionProperty.property.order))
            Links.Connect<ObConnection>([.. chain]);
        // Comes after the joining, since Previous and Next decide which ropes show.
        connections.ForEach(link => link.WrapUpConnection());
    }

    /// <summary>Runs the tracks one after another. False when the board has none.</summary>
    public bool MovingRail()
    {
        // Without tracks this becomes true at once, as no routine would raise it.
        IsRailEnd = railUnions.Count == 0;
        if (!IsRailEnd)
            StartRoutine(RunTracks());
        return railUnions.Count > 0;
    }

    /// <summary>Turns all gears at once.</summary>
    public void MovingGear()
    {
        IsRailEnd = false;
        if (gears.Count > 0)
            Sfx.GearActive.Play();
        gears.ForEach(static gear => gear.Moving());
        // Runs even without gears, so the flag is down for 0.2 seconds either way.
        After(GearSeconds, () => IsRailEnd = true);
    }

    private void PlaceRail(StageObject item, GameTile cell)
    {
        var rail = DynamicObjectPool.Instance.Take<Rail>("Rail");
        BoardPiece.Pin(rail.Node, cell, item.Size);
        rail.Setting(cell, RailOnMatrix.Decode(item));
        rails.Add(rail);
    }

    private void PlaceConnection(StageObject item, GameTile cell)
    {
        if (PlaceBlock(item.ToBlockInfo(), cell) is not ObConnection link)
            return;

        link.SettingConnection(ConnectionOnMatrix.Decode(item));
        connections.Add(link);
    }

    private void SetUpGear(Gear gear, StageObject item)
    {
        // An item at (4, 2) has its core at (5, 3), while the ring offsets count from (4, 2).
        var centre = tileDictionary[item.Cell + new Vector2Int(1, 1)];
        if (PlaceBlock(new BlockInfo(EID.GEAR_CORE, EColor.NONE, 1, 0), centre) is not GearCore core)
            return;

        gear.AddTiles(Gear.Ring.Select(offset => tileDictionary[item.Cell + offset]));
        gear.Setting(core, item.IsClockwise);
        gears.Add(gear);
    }

    private IEnumerator<Wait> RunTracks()
    {
        yield return Wait.Seconds(RailLeadSeconds);
        Sfx.RailActive.Play();
        foreach (var track in railUnions)
        {
            for (int step = 0; step < track.Power; step++)
            {
                track.Moving();
                // The next step waits until the blocks have stopped. Power 2 means two such waits,
                // 0.4 seconds of pauses and the 0.1 gap.
                yield return Wait.Until(BlockManager.Instance.IsMovingEnd);
                yield return Wait.Seconds(RailStepSeconds);
            }

            yield return Wait.Seconds(TrackGapSeconds);
        }

        IsRailEnd = true;
    }
}
