namespace Orbvale.Game;

// The goals that follow the painted board.
public sealed partial class MapEditor
{
    private const int GemsOnAnAltar = 5;

    private static readonly EID[] specialBlocks =
    [
        EID.JAM, EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.GOLD, EID.RELIC_IN_INVISIBLE_BOX, EID.TABLET, EID.CLAM, EID.GLASS_COLOR,
        EID.ACTINIARIA, EID.TURN_BOX, EID.DOUBLE,
    ];

    public void ModifySpecialMission()
    {
        var counts = AllObjects().CountBy(item => item.ID).ToDictionary();
        foreach (var id in specialBlocks)
        {
            int painted = counts.GetValueOrDefault(id);

            // An anemone never breaks, so the number of hits is the designer's to choose.
            if (id == EID.ACTINIARIA && painted > 0)
                continue;

            Settings.Goals.CreateMissionList(id, EColor.NONE, id switch
            {
                EID.JAM when painted > 0 => Math.Max(mapSize.Cells().Count(cell => tileDictionary[cell].IsField) - painted, 0),
                EID.BIG_SIDE_COLOR => painted * GemsOnAnAltar,
                _ => painted,
            });
        }
    }
}
