using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbvale.Game;

/// <summary>
/// One stage file. The fields are the file's members, in its order, and hold packed codes; the other members unpack them.
/// Records from <see cref="DataContainer"/> are shared between games: <see cref="Copy"/> one before changing it.
/// </summary>
public sealed class StageMapData
{
    /// <summary>Stands for no goal among the goals, and ends the list of objects.</summary>
    public const int NoEntry = -1;

    public int stageNum;
    public int moveCount;
    public int mapSize;
    public int[] basicBlocks = [];
    public int[] multimapOrder = [];
    public int[] tiles = [];
    public int[] missions = [];
    public int[] object_XY = [];
    public int[] object_EtcID = [];
    public int[] object_ColorHp = [];

    [JsonIgnore]
    public MapSizeCode Size => MapSizeCode.Decode(mapSize);

    /// <summary>The kind of goal that stands for the stage on the map.</summary>
    [JsonIgnore]
    public EID FirstGoal => missions is [not NoEntry and var first, ..] ? MissionCode.Decode(first).ID : EID.NONE;

    /// <exception cref="JsonException">The text is no stage record.</exception>
    public static StageMapData FromJson(string text) =>
        JsonSerializer.Deserialize(text, StageJson.Default.StageMapData) ?? throw new JsonException("The text is null.");

    public string ToJson() => JsonSerializer.Serialize(this, StageJson.Default.StageMapData);

    public StageMapData Copy() => FromJson(ToJson());

    public TileCode TileAt(Vector2Int cell) => TileCode.Decode(tiles[Size.IndexOf(cell)]);

    /// <summary>The sub-maps in the order they are played.</summary>
    public IEnumerable<SubMapCode> SubMaps() => multimapOrder.Select(SubMapCode.Decode);

    public IEnumerable<SpawnCode> Spawns() => basicBlocks.Select(SpawnCode.Decode);

    public IEnumerable<MissionCode> Goals() => missions.Where(code => code != NoEntry).Select(MissionCode.Decode);

    /// <summary>The objects in the order they are placed, up to the end of the shortest array or the first -1 in any.</summary>
    public IEnumerable<StageObject> Objects()
    {
        foreach (var (xy, etcId, colorHp) in object_XY.Zip(object_EtcID, object_ColorHp))
        {
            if (xy == NoEntry || etcId == NoEntry || colorHp == NoEntry)
                yield break;

            yield return StageObject.Decode(xy, etcId, colorHp);
        }
    }

    public void SetObjects(IEnumerable<StageObject> objects)
    {
        StageObject[] all = [.. objects];
        object_XY = [.. all.Select(item => new ObjectXYCode(item.Cell).Encode())];
        object_EtcID = [.. all.Select(item => new ObjectEtcIdCode(item.ID, item.ETC).Encode())];
        object_ColorHp = [.. all.Select(item => new ObjectColorHpCode(item.Color, item.HP).Encode())];
    }
}
