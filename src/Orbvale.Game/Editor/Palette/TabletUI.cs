/*
 * Offers a tablet's size and turn as two rows of cards. Each pick stores its own value and sends
 * both to the editor's tablet brush. ActiveUI sets that brush as well, before a card is clicked.
 */
namespace Orbvale.Game;

/// <summary>The palette's options for a tablet: its kind and its rotation.</summary>
public sealed class TabletUI(MapEditor editor)
{
    private const int Upright = 3;

    private int kind;
    private int direction = Upright;

    public void ActiveUI(Node panel)
    {
        // Goes back to the first size but keeps the last turn; it must precede the cards, which
        // read kind.
        SelectObj(0);
        float y = panel.Choices(0, "Size", Enumerable.Range(0, Footprints.Tablets.Count), kind, DrawKind, SelectObj);
        // EditView.TabletAngle turns 3, 1, 0 and 2 into 0, 90, 180 and 270 degrees, hence this
        // order.
        panel.Choices(y, "Turn", [Upright, 1, 0, 2], direction, DrawTurn, RotateObj);
    }

    private static void DrawKind(Node face, int kind)
    {
        face.Icon(EID.TABLET, kind + 1);
        face.Text($"{Footprints.Tablets[kind].X}x{Footprints.Tablets[kind].Y}", TextStyles.Light(18), 0, -12, 50, 26);
    }

    private static void DrawTurn(Node face, int rotation) => face.Icon(EID.TABLET, 4).Rotation = EditView.TabletAngle(rotation);

    private void SelectObj(int value) => editor.SetObjectMode(EID.TABLET, EColor.NONE, kind = value, direction);

    private void RotateObj(int value) => editor.SetObjectMode(EID.TABLET, EColor.NONE, kind, direction = value);
}
