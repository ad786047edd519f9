/*
 * Presents one move for as long as it is suggested. Show starts the animation and builds the
 * outline from one particle per edge, choosing edges by whether the neighbour belongs to the move;
 * Hide stops the animation and destroys those particles.
 */
namespace Orbvale.Game;

/// <summary>Shows a suggested move: its blocks wiggle, and an outline runs round the shape that they will make.</summary>
public sealed class HintDisplay(HintInfo move)
{
    private readonly List<Node> outline = [];
    private bool isShown;

    public HintInfo Move => move;

    public void Show()
    {
        // Stands before the test, so a repeated call restarts the wiggle without a second sound or
        // outline.
        Trigger("Hint");
        if (isShown)
            return;

        isShown = true;
        Sfx.Hint.Play();
        if (move.combine != ECombine.NONE)
            OutlinePair();
        else
            OutlineMatch();
    }

    public void Hide()
    {
        Trigger("Move");
        foreach (var side in outline)
            ParticleManager.Instance.DestroyParticle(side);
        outline.Clear();
    }

    private void OutlinePair()
    {
        foreach (var block in move.blocks)
            Outline(block, (_, neighbour) => !TakesPart(neighbour));
    }

    private void OutlineMatch()
    {
        foreach (var block in move.blocks.Where(block => block != move.moveBlock))
            Outline(block, (_, neighbour) => !TakesPart(neighbour) && neighbour != move.centerBlock);
        // The moved block is to land on the centre cell, so that cell is outlined in its stead.
        // The side facing centerBlockDirection is closed even if the neighbour there takes part.
        Outline(move.centerBlock, (side, neighbour) => !TakesPart(neighbour) || side == move.centerBlockDirection);
    }

    private void Outline(GameBlock? block, Func<EDirection, GameBlock?, bool> isEdge)
    {
        if (block?.Tile is not { } tile)
            return;

        // At the board's rim the neighbour is null, which takes no part, so the edge is drawn.
        foreach (var side in Directions.Sides.Where(side => isEdge(side, tile.GetConnectTileOrNull(side)?.NormalBlock)))
            outline.Add(ParticleManager.Instance.CreateParticles(block.Node, side));
    }

    private bool TakesPart(GameBlock? block) => block != null && move.blocks.Contains(block);

    private void Trigger(string trigger)
    {
        foreach (var block in move.blocks)
        {
            if (block.Tile != null)
                block.SetAnimTrigger(trigger);
        }
    }
}
