namespace Orbvale.Game;

/// <summary>The mines that count the moves down, and cover their surroundings with frost or lava at the end.</summary>
public static class TimeBombs
{
    /// <summary>From this count down a mine warns the player.</summary>
    public const int WarningTurns = 5;

    private const int CraterHP = 2;

    public static void Advance(GameBlock bomb)
    {
        if (bomb.Tile is not { } cell)
            return;

        if (bomb.ETC > 1)
            Tick(bomb, cell);
        else
            Explode(bomb, cell);
    }

    private static void Tick(GameBlock bomb, GameTile cell)
    {
        var cover = cell.GetTopBlockOrNull()?.ID;
        if (cover == EID.JAIL || (cover == EID.INVISIBLE_BOX && bomb.ID == EID.TIMEBOMB_ICE))
            return;

        bomb.ETC--;
        bomb.Timer?.SetTurn(bomb.ETC);
        if (bomb.ETC > WarningTurns)
            return;

        bomb.SetAnimTrigger("TimeBomb");
        Sfx.TimeBombNoTime.Play();
    }

    private static void Explode(GameBlock bomb, GameTile cell)
    {
        bool isIce = bomb.ID == EID.TIMEBOMB_ICE;
        Sfx.TimeBomb.Play();
        ObstaclePlacement.Discard(bomb);
        if (isIce)
        {
            ParticleManager.GetInstance?.CreateActiveTimeIcePartice(cell.GetWorldPosition());
            Splash(cell, EID.INVISIBLE_BOX, EDirection.DOWN_RIGHT);

            // A jail or a cover over the mine holds its cell already. Frost in its place would take it away uncounted.
            if (cell.GetTopBlockOrNull() == null)
                ObstaclePlacement.Put(EID.INVISIBLE_BOX, 1, cell)?.SetAnimTrigger("Scale");
        }
        else
        {
            ParticleManager.GetInstance?.CreateActiveTimeLavaPartice(cell.GetWorldPosition());
            ObstacleLogic.LavaCount += Splash(cell, EID.LAVA, EDirection.DOWN);
            if (ObstaclePlacement.Put(EID.LAVA, CraterHP, cell) != null)
                ObstacleLogic.LavaCount += CraterHP;
        }
    }

    /// <summary>Puts the kind on the exposed neighbours in the directions up to the given one, and answers how many.</summary>
    private static int Splash(GameTile centre, EID kind, EDirection lastDirection)
    {
        int count = 0;
        for (var direction = EDirection.UP; direction <= lastDirection; direction++)
        {
            if (centre.GetConnectTileOrNull(direction) is not { } cell || !IsExposed(cell, kind))
                continue;
            if (ObstaclePlacement.Put(kind, 1, cell) is not { } block)
                continue;

            block.Get<LavaController>()?.SlideIn(centre.GetPosition() - cell.GetPosition());
            count++;
        }

        return count;
    }

    private static bool IsExposed(GameTile cell, EID kind)
    {
        var standing = cell.NormalBlock?.ID ?? EID.NONE;

        // A gear goes on turning around its hub, so lava must not take that away.
        bool meltsHub = kind == EID.LAVA && standing == EID.GEAR_CORE;
        bool isProtected = cell.GetTopBlockOrNull() != null || BlockKinds.Of(standing) == EBlockKind.OBSTACLE;
        return Creeper.IsGround(cell) && !isProtected && !meltsHub;
    }
}
