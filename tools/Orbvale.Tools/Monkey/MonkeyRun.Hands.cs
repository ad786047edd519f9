/*
 * Feeds the game random input, one action after another, with a random number of frames between
 * them. Fumble draws each action by weight; those that need a control get it from
 * PickControlOrNull, which favours the less clicked. Choices come from the run's seeded dice, so
 * one more or one fewer draw changes all that follows for a seed. Actions also leave a note, from
 * which a fault report lists the last ones.
 */
namespace Orbvale.Tools.Monkey;

// What the monkey does without thinking.
public sealed partial class MonkeyRun
{
    private static readonly Vector2Int[] WindowSizes =
        [new(750, 1334), new(720, 1280), new(1600, 900), new(360, 900), new(300, 300)];

    /// <summary>
    /// Among these are the largest int, a number too big for an int, a fraction and an Arabic-Indic
    /// three, which char.IsDigit accepts but int.Parse does not.
    /// </summary>
    private static readonly string[] Typings =
    [
        "", "0", "1", "2", "5", "9", "12", "30", "99", "100", "1200", "1201", "-1", "-2",
        "2147483647", "99999999999", "1.5", "abc", " ", "٣",
    ];

    /// <summary>
    /// Keyed by place and node name, and kept over restarts, so a button of the same name in
    /// another scene or popup has its own count.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    private Input Input => game.World.Input;

    private void Fumble(int actions, int longestGap)
    {
        for (int i = 0; i < actions && !game.World.QuitRequested; i++)
        {
            // The list is built anew for each action, so the weight of typing follows the focus:
            // 150 of 247 with a focused field, 1 of 98 without.
            dice.Do(
                (44, ClickControl),
                (8, DoubleClick),
                (14, ClickAnywhere),
                (14, DragAnywhere),
                (3, TurnWheel),
                (Input.Focus != null ? 150 : 1, Type),
                (9, PressEscape),
                (2, HoldAndEscape),
                (2, PauseApplication),
                (1, Resize));
            game.Step(dice.Between(0, longestGap));
        }
    }

    private Vector2 AnyPixel() =>
        new(dice.Between(0, game.World.Camera.ScreenSize.X), dice.Between(0, game.World.Camera.ScreenSize.Y));

    private Vector2 AnyPoint()
    {
        var camera = game.World.Camera;
        if (dice.OneIn(8))
            return camera.ScreenToWorld(AnyPixel());

        // The share runs from -0.5 to 0.5 of the play area on each axis: a draw of 250 lands a
        // quarter of its width from the centre.
        var share = new Vector2(dice.Between(-500, 500), dice.Between(-500, 500)) / 1000;
        return camera.Position + share * camera.PlayArea / Camera.ScreenUnitsPerWorldUnit;
    }

    /// <summary>Of two controls, the one that it has clicked less: that takes it into the corners.</summary>
    private Button? PickControlOrNull(Predicate<Button>? among = null)
    {
        Node.FindAll<PopupSetting>().ForEach(coverage.Note);
        string place = Place;
        // The shuffle comes first and the reachability test runs lazily, only until two buttons
        // have passed. Enumerate this once: a second pass would draw from the dice again and could
        // yield other buttons. With no candidate, MinBy gives null.
        var candidates = Node.FindAll<Button>().FindAll(among ?? (_ => true))
            .OrderBy(_ => dice.Between(0, 1_000_000)).Where(game.IsReachable).Take(2);
        if (candidates.MinBy(one => clicks.GetValueOrDefault(place + one.Node.Name)) is not { } button)
            return null;

        clicks[place + button.Node.Name] = clicks.GetValueOrDefault(place + button.Node.Name) + 1;
        return button;
    }

    private void ClickControl() => Click(PickControlOrNull());

    private void Click(Button? button)
    {
        if (button == null)
            return;

        Note($"click {button.Node.Name}");
        game.Click(button.Node);

        // Most adverts are watched to their end, since that is when they pay.
        if (game.World.Foreground?.Name.StartsWith("rewarded", StringComparison.Ordinal) == true && !dice.OneIn(4))
            game.RunUntil(() => game.World.Foreground == null);
    }

    private void DoubleClick()
    {
        if (PickControlOrNull() is not { } button)
            return;

        int gap = dice.Pick(0, 0, 1, 3, 8, 15);
        Note($"double-click {button.Node.Name}, {gap} frames apart");
        // The pixel is worked out before the first press, so the second lands on the same spot
        // even if the first has moved or removed the button.
        var pixel = game.World.Camera.WorldToScreen(button.Node.LocalToWorld(button.Node.Rect.Center));
        // The first wait is the gap between the two clicks, the second a single frame for the last
        // click to be handled.
        foreach (int wait in (int[])[gap, 1])
        {
            Input.QueuePointerDown(pixel);
            Input.QueuePointerUp(pixel);
            game.Step(wait);
        }
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click at {point:F2}");
        game.ClickAt(point);
    }

    private void DragAnywhere()
    {
        var from = AnyPoint();
        var to = dice.OneIn(3) ? AnyPoint() : from + dice.Pick(Vector2.UnitX, Vector2.UnitY) * dice.Pick(-1, 1);
        Note($"drag {from:F2} to {to:F2}");
        game.Drag(from, to);
    }

    private void TurnWheel()
    {
        int notches = dice.Pick(-200, -10, -1, 1, 10, 200);
        Note($"wheel {notches}");
        game.Wheel(AnyPoint(), notches);
    }

    private void Type()
    {
        string text = dice.Pick(Typings);
        var key = dice.Pick(KeyCode.Enter, KeyCode.Enter, KeyCode.Enter, KeyCode.Backspace, KeyCode.A);
        Note($"type '{text}' and {key}");
        Input.QueueText(text);
        game.Press(key);
    }

    private void PressEscape()
    {
        Note("Escape");
        game.Press(KeyCode.Escape);
    }

    /// <summary>Keeps a control pressed while the key changes the screen under it.</summary>
    private void HoldAndEscape()
    {
        var control = PickControlOrNull()?.Node;
        var pixel = game.World.Camera.WorldToScreen(control?.WorldPosition ?? AnyPoint());
        int held = dice.Pick(0, 1, 20, 70);
        Note($"hold {control?.Name} and Escape for {held} frames");
        // Both presses are queued before the wait and both releases after it, so with 0 frames
        // held all four fall together. The last step lets the game take in the releases.
        Input.QueuePointerDown(pixel);
        Input.QueueKeyDown(KeyCode.Escape);
        game.Step(held);
        Input.QueueKeyUp(KeyCode.Escape);
        Input.QueuePointerUp(pixel);
        game.Step();
    }

    private void PauseApplication()
    {
        Note("to the background and back");
        game.World.SetPaused(true);
        // The clock moves while the game is paused, so on its return it finds 0, 5 or 600 minutes
        // gone.
        game.Clock.Now += TimeSpan.FromMinutes(dice.Pick(0, 5, 600));
        game.World.SetPaused(false);
    }

    private void Resize() => Note($"resize to {game.World.Camera.ScreenSize = dice.Pick(WindowSizes)}");
}
