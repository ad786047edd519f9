namespace Orbvale.Game;

public sealed partial class TileManager
{
    /// <summary>Plans one drop step, and answers whether any block can move.</summary>
    public bool DropCheck()
    {
        FollowObstacles();
        bool slides = CheckSideDrops();
        bool falls = CheckDrop();
        if (!slides && !falls)
            return false;

        // The blocks that are now cleared to leave make room for further slides.
        CheckSideDrops();
        return true;
    }

    /// <summary>
    /// Draws the cuts in circles of falls again once an obstacle has come or gone, as when a box breaks, lava spreads or a
    /// start cell is freed, so that each circle is cut where supply comes in now. Where a cut has moved, what was planned
    /// for the step is planned afresh, as it would have been at the end of the last step.
    /// </summary>
    private void FollowObstacles()
    {
        if (!Eddies.IsOutOfDate(Tiles) || !Eddies.Close(Tiles, startTiles))
            return;

        foreach (var cell in Tiles)
            cell.IsSideDrop = false;
        BlockManager.Instance.EndDrop();
    }

    /// <summary>Carries out the planned step: every block that can moves one cell on.</summary>
    public void Drop()
    {
        foreach (var cell in dropOrder)
            cell.Drop();
    }

    /// <summary>
    /// Chains are walked from their end, so one pass clears a whole column to fall. Blocks rest on an end cell, but the head of a
    /// chain that stops at another falls on into it.
    /// </summary>
    private bool CheckDrop()
    {
        bool found = false;
        foreach (var chain in endToStartTiles)
        {
            for (int i = chain[0].TileKind == ETileKind.END ? 1 : 0; i < chain.Count; i++)
                found |= chain[i].PlanFall();
        }

        return found;
    }

    private bool CheckSideDrops() => CheckDirectionDrop(EDirection.LEFT) || CheckDirectionDrop(EDirection.RIGHT);

    private bool CheckDirectionDrop(EDirection scan)
    {
        bool found = false;
        foreach (var chain in endToStartTiles)
        {
            foreach (var cell in chain)
                found |= cell.PlanSideDrop(scan);
        }

        return found;
    }
}
