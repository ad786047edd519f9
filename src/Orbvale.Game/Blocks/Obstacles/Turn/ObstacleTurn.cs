namespace Orbvale.Game;

/// <summary>What the single-cell obstacles of the whole board do after a move. All of it happens in one frame.</summary>
public sealed class ObstacleTurn(BlockManager blocks)
{
    public void Play()
    {
        // The old lava rests in a turn in which a volcano erupts.
        bool erupted = Erupt(blocks.GetBlocksToUseID(EID.CREATOR_LAVA));
        var lava = blocks.GetBlocksToUseID(EID.LAVA);
        ObstacleLogic.LavaCount = erupted ? lava.Sum(block => block.HP) : Creeper.Lava.Grow(lava, ObstacleLogic.LavaCount);
        ObstacleLogic.BandageCount = Creeper.Bandage.Grow(blocks.GetBlocksToUseID(EID.BANDAGE), ObstacleLogic.BandageCount);

        blocks.GetBlocksToUseID(EID.TIMEBOMB_ICE).ForEach(TimeBombs.Advance);
        blocks.GetBlocksToUseID(EID.TIMEBOMB_LAVA).ForEach(TimeBombs.Advance);

        Activate(EID.CHAMELEON, Sfx.ChangeChameleon);
        Activate(EID.TURN_BOX, Sfx.TurnSwitch);
        Activate(EID.DOUBLE, null);
    }

    /// <summary>All volcanoes together make one lava, unless one of them was hit. Answers whether they did.</summary>
    private static bool Erupt(List<GameBlock> creators)
    {
        bool stifled = false;
        foreach (var creator in creators.Cast<ObLavaCreator>())
        {
            stifled |= creator.IsDamaged;
            creator.IsDamaged = false;
        }

        return !stifled && Creeper.Lava.Spread(creators);
    }

    private void Activate(EID kind, Sfx? sound)
    {
        var actors = blocks.GetBlocksToUseID(kind);
        actors.ForEach(static actor => actor.ActiveAbility());
        if (actors.Count > 0)
            sound?.Play();
    }
}
