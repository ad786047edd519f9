/*
 * Builds the rail options and passes each change to the editor. Rails, covers and the eraser share
 * one row of numbers, and Choose splits them again: a cover goes out as an ordinary object, all
 * else as a whole RailProperty.
 */
namespace Orbvale.Game;

/// <summary>The palette's options for a rail. They are kept while something else is painted.</summary>
public sealed class EditorRailItemController(MapEditor editor)
{
    /// <summary>The covers stand among the rail kinds, as their hit points plus this.</summary>
    private const int CoverOffset = 46;

    /// <summary>
    /// Rails are 1 to 12 and covers 47 to 50, so a new rail kind must stay at or below CoverOffset.
    /// </summary>
    private static readonly int[] Kinds =
        [.. Enumerable.Range(1, 12), .. Enumerable.Range(CoverOffset + 1, 4), MapEditor.RailEraser];

    private RailProperty status = new(power: 1, isRemove: false, order: 1, railKind: 1);

    public void OpenRailList(Node panel)
    {
        float y = panel.Choices(0, "Rail", Kinds, status.railKind, DrawKind, kind => Choose(status with { railKind = kind }));
        y = panel.OrderChoices(y, "Track", status.order, RailOnMatrix.MaxOrder, order => Choose(status with { order = order }));

        panel.Heading("Steps after each move", y - 36);
        panel.NumberField("Steps", 140, y - 36, 1, status.power, power => Choose(status with { power = power }));
        panel.Heading("Removable (a note only)", y - 100);
        panel.Switch("Removable", 140, y - 100, status.isRemove, isOn => Choose(status with { isRemove = isOn }))
            .Node.Scale = new(0.75f);
        Choose(status);
    }

    private static void DrawKind(Node face, int kind)
    {
        if (kind == MapEditor.RailEraser)
            face.Icon(Art.Get("editor/eraser"));
        else if (kind > CoverOffset)
            face.Icon(EID.RAIL_COVER, kind - CoverOffset);
        else
            face.Icon(EID.RAIL, kind);
    }

    private void Choose(RailProperty property)
    {
        status = property;
        // Kind 48 becomes a RAIL_COVER with 2 hit points; the steps, track and removable flag are
        // not passed on with it, but stay in status for the next rail.
        if (status.railKind > CoverOffset)
            editor.SetObjectMode(EID.RAIL_COVER, EColor.NONE, status.railKind - CoverOffset, 0);
        else
            editor.SetRailProperty(status);
    }
}
