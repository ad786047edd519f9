/*
 * Shows the turns left on a time bomb as a label drawn above the block. The template creates the
 * dial and hands its label to the component, so SetTurn and Clear work only on nodes built by it.
 */
namespace Orbvale.Game;

/// <summary>The number on a time bomb's dial.</summary>
public sealed class BombTimer : Component
{
    private const int Order = (int)EDepth.NORMAL + 2;
    private const int HighlightedOrder = Order + GameBlock.HighlightOrder;

    private static readonly TextStyle Calm = new(27, Color.White) { Wrap = false };
    /// <summary>
    /// Static fields initialise in textual order, so Calm must stay above this line.
    /// </summary>
    private static readonly TextStyle Urgent = Calm with { Color = Color.Hex(0xFFD23F) };

    public static readonly Template Template = new("TimeBombText", node =>
    {
        node.SortingOrder = Order;
        var dial = node.Child("Dial", new Vector2(0, -0.04f), new Vector2(29, 40));
        // The scale turns the 29 by 40 text box into 0.29 by 0.4 units.
        dial.Scale = new Vector2(0.01f);
        node.Add<BombTimer>().turnText = dial.Add(new Label(Calm));
    });

    private Label turnText = null!;

    public int Turn { get; private set; }

    public void SetTurn(int turn)
    {
        Turn = turn;
        turnText.Text = $"{turn}";
        turnText.Style = turn <= TimeBombs.WarningTurns ? Urgent : Calm;
    }

    public void SetHighlight(bool value) => Node.SortingOrder = value ? HighlightedOrder : Order;

    /// <summary>Hides the number; the caller hands the node back to the pool.</summary>
    public void Clear() => turnText.Text = "";
}
