/*
 * Drops one block through six empty cells and measures how far it moves in each frame, to check
 * that its speed only grows, stays under the limit and ends exactly on the lowest cell.
 */
namespace Orbvale.Game.Tests;

public class FallTests
{
    [Fact]
    public void A_long_fall_neither_jumps_nor_slows_down_on_the_way()
    {
        var board = new TextBoard("r\n_\n_\n_\n_\n_\n_") { Refills = false }.Lay();
        var block = board[0, 0].NormalBlock!;
        List<float> steps = [];

        board.Resume().Game.RunUntil(() => block.IsDropMoving);
        // The cap of one second's frames ends the loop if the block never lands.
        while (block.IsDropMoving && steps.Count < Time.FramesPerSecond)
        {
            float before = block.Node.Y;
            board.Game.Step();
            steps.Add(MathF.Round(before - block.Node.Y, 3));
        }

        Assert.Equal(board[0, 6].GetPosition(), block.Node.Position);
        // Sorted equals unsorted, so no step is smaller than the one before. The last is left out
        // because landing may cut it short.
        Assert.Equal(steps[..^1].Order(), steps[..^1]);
        Assert.InRange(steps.Max(), 0, AnimationManager.Instance.dropMaxSpeed * Time.DeltaTime + 0.001f);
    }
}
