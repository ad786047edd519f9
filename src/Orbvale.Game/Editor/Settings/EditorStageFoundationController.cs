/*
 * Holds the moves and the colour count behind two number fields. Both properties are set only in
 * the fields' callbacks, so SetMoveCount and SetBlockCount go through the fields too.
 */
namespace Orbvale.Game;

/// <summary>The stage's moves, and the number of colours that its pieces come in.</summary>
public sealed class EditorStageFoundationController
{
    private readonly InputField Stage_MoveCount;
    private readonly InputField Stage_BlockCount;

    public EditorStageFoundationController(Node row)
    {
        row.Heading("Moves", 0);
        Stage_MoveCount = row.NumberField("Moves", -95, 0, 3, 0, moves => MoveCount = moves, keepsWhenEmpty: true);
        row.Text("Colours", EditorKit.Small, 50, 0, 100, 32);
        Stage_BlockCount = row.NumberField(
            "Colours", 135, 0, 1, 0, colors => BlockCount = Math.Min(colors, Palette.Pieces.Count), keepsWhenEmpty: true);
        // BlockCount is capped at the number of piece colours while the field may still show the
        // larger number typed; this puts the kept value back.
        Stage_BlockCount.EditEnded += _ => SetBlockCount(BlockCount);
    }

    public int MoveCount { get; private set; }

    public int BlockCount { get; private set; }

    public void SetMoveCount(int moves) => Stage_MoveCount.Show(moves);

    public void SetBlockCount(int colors) => Stage_BlockCount.Show(colors);
}
