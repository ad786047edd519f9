/*
 * Builds the option rows for a chain link and turns each choice into the object that the editor
 * paints. Each row starts at the y that the row before it returned, and its callback swaps one
 * part of the shared status and sends the whole through Choose.
 */
namespace Orbvale.Game;

/// <summary>The palette's options for a link of a chain. They are kept while something else is painted.</summary>
public sealed class EditorConnectController(MapEditor editor)
{
    private ConnectionProperty status = new(hp: 1, order: 1, EOneWay.NONE);

    /// <summary>Returns the y at which the options end.</summary>
    public float OpenConnectionList(Node panel)
    {
        // The remembered link goes to the editor first, so painting works before a row is touched.
        Choose(status);
        var hitPoints = Enumerable.Range(1, SpriteContainer.GetCountOfContainer(EID.CONNECTION)[^1].hp.Count);
        float y = panel.Choices(
            0, "Rope", Enum.GetValues<EOneWay>(), status.direction, DrawWay, way => Choose(status with { direction = way }));
        y = panel.OrderChoices(y, "Chain", status.order, ConnectionOnMatrix.MaxOrder, order => Choose(status with { order = order }));
        return panel.Choices(y, "Hits", hitPoints, status.hp, (face, hp) => face.Mark(hp), hp => Choose(status with { hp = hp }));
    }

    private static void DrawWay(Node face, EOneWay way)
    {
        if (way == EOneWay.NONE)
            face.Icon(EID.CONNECTION, 1);
        else
            EditView.DrawRope(face, way, ToggleListControll.IconSize);
    }

    private void Choose(ConnectionProperty property)
    {
        status = property;
        // Encoded at cell zero because only the kind, colour, hit points and extra value are
        // passed on.
        var link = new ConnectionOnMatrix(Vector2Int.Zero, status).Encode();
        editor.SetObjectMode(link.ID, link.Color, link.HP, link.ETC);
    }
}
