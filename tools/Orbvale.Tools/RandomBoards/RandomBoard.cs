/*
 * Makes a random stage from a seed and a number, drawing again until StageValidator finds no
 * fault. Each draw lays the terrain, furnishes it, then picks the spawns and the goals. One
 * RandomStream runs through all of these steps, so adding, dropping or moving a draw shifts every
 * value drawn after it.
 */
namespace Orbvale.Tools.RandomBoards;

/// <summary>A stage that no designer would make but the editor allows. It need not be winnable; it must never hang.</summary>
public static class RandomBoard
{
    private static readonly EID[] Spawnable =
    [
        EID.HORIZONTAL, EID.VERTICAL, EID.RHOMBUS, EID.X, EID.GLASS_COLOR, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.GIFTBOX,
        EID.CHAMELEON, EID.OAK, EID.SHIELD,
    ];

    /// <summary>
    /// Only kinds listed here can become goals, and then only if the furnished board holds them.
    /// </summary>
    private static readonly EID[] Collectable =
    [
        EID.BOX, EID.OAK, EID.GOLD, EID.JAM, EID.ICE, EID.BOX_COLOR, EID.GLASS_COLOR, EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.LAVA,
        EID.JAIL, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.BANDAGE, EID.GIFTBOX, EID.DROP_RELIC1, EID.DROP_RELIC2,
        EID.DROP_RELIC3, EID.CHAMELEON, EID.SHIELD, EID.RELIC_IN_INVISIBLE_BOX, EID.TABLET, EID.ACTINIARIA, EID.CLAM,
        EID.METAL_BOX, EID.TURN_BOX, EID.FIZZ, EID.DOUBLE, EID.CONNECTION,
    ];

    public static StageMapData Make(int seed, int number)
    {
        var random = new RandomStream(seed, number);
        // There is no limit on attempts: only a map without a fault ends the loop. A rejected map
        // is dropped and the same stream reads on, so the next try is drawn from later values.
        while (true)
        {
            var map = Draw(random);
            map.stageNum = number;
            if (StageValidator.FaultOrNull(map) == null)
                return map;
        }
    }

    private static StageMapData Draw(RandomStream random)
    {
        var terrain = new Terrain(random);

        int colours = random.Between(3, 6);
        var objects = new Furnisher(random, terrain, colours).Furnish();
        var map = new StageMapData
        {
            moveCount = random.Between(8, 30),
            mapSize = terrain.Size.Encode(),
            multimapOrder = [.. terrain.SubMaps.Select(subMap => subMap.Encode())],
            tiles = [.. terrain.Size.Cells().Select(cell => terrain[cell].Encode())],
            basicBlocks = [.. Spawns(random, colours).Select(spawn => spawn.Encode())],
            missions = [.. Goals(random, objects, colours).Select(goal => goal.Encode())],
        };
        // Goals counted the furnished objects alone; the terrain's own tunnels, walls and
        // obstacles join the map only here.
        map.SetObjects([.. objects, .. terrain.Objects]);
        return map;
    }

    private static IEnumerable<SpawnCode> Spawns(RandomStream random, int colours)
    {
        for (int colour = 0; colour < colours; colour++)
            yield return new SpawnCode(EID.NORMAL, (EColor)colour, 20);

        // Stops at the first failed roll, so 70% of boards get no extra kind, and about 9% get two
        // or more.
        foreach (var kind in random.Shuffled(Spawnable).TakeWhile(_ => random.Chance(30)))
            yield return new SpawnCode(kind, EColor.NONE, random.Between(1, 4));
    }

    private static List<MissionCode> Goals(RandomStream random, List<StageObject> objects, int colours)
    {
        var kinds = random.Shuffled(objects.CountBy(item => item.ID).Where(kind => Collectable.Contains(kind.Key)));
        // The target may exceed what lies on the board: five of a kind and a draw of 1 ask for
        // six.
        var goals = kinds.Take(random.Between(1, 3))
            .Select(kind => new MissionCode(kind.Key, EColor.NONE, kind.Value + random.Range(0, 2)))
            .ToList();
        // With no collectable object on the board this goal is certain, so the list is never
        // empty.
        if (goals.Count == 0 || random.Chance(30))
            goals.Add(new MissionCode(EID.NORMAL, (EColor)random.Range(0, colours), random.Between(10, 60)));
        return goals;
    }
}
