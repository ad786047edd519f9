/*
 * Makes the monkey build a board in the stage editor and try it out. Design picks tools from the
 * side panels, drags strokes around the camera's centre and ends with a test play or a save.
 * PlayBout may choose it while the editor scene shows and no board is in play.
 */
namespace Orbvale.Tools.Monkey;

// Blind clicks seldom paint a board and then play it, so the monkey has a habit of doing so.
public sealed partial class MonkeyRun
{
    private bool IsEditorNoticeUp =>
        Input.TargetAt(game.World.Camera.WorldToScreen(game.World.Camera.Position - Vector2.UnitY)) is Blocker;

    private static bool IsOnSidePanel(Button button, string panel)
    {
        var node = button.Node;
        while (node != null && node.Name != panel)
            node = node.Parent;

        return node != null;
    }

    private void Design()
    {
        Click(ControlOrNull("OK"));
        for (int cards = dice.Between(1, 8); cards > 0; cards--)
        {
            for (int choices = dice.Between(1, 3); choices > 0; choices--)
            {
                string panel = dice.OneIn(6) ? "Settings" : "Palette";
                Click(PickControlOrNull(button => IsOnSidePanel(button, panel)));
                if (Input.Focus != null)
                    Type();
            }

            for (int strokes = dice.Between(1, 4); strokes > 0; strokes--)
                PaintStroke();
        }

        string command = dice.Pick("Test play", "Test play", "Test play", "Save");
        Click(ControlOrNull(command));
        // A notice after a test play counts as a refusal; a save is tallied as a save either way.
        coverage.Count(IsEditorNoticeUp && command != "Save" ? "editor: refused" : $"editor: {command}");
    }

    private void PaintStroke()
    {
        var from = game.World.Camera.Position + new Vector2(dice.Between(-400, 400), dice.Between(-400, 400)) / 100;
        // Three strokes in four start and end at the same point; the rest reach up to 3 units
        // along each axis.
        var to = from + (dice.OneIn(4) ? new Vector2(dice.Between(-3, 3), dice.Between(-3, 3)) : Vector2.Zero);
        Note($"paint {from:F2} to {to:F2}");
        game.Drag(from, to);
    }
}
