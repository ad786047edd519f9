using System.Globalization;

namespace Orbvale.Game;

/// <summary>A label that is told a number often, and makes a new text only when the number is new.</summary>
public sealed class NumberLabel(Label label)
{
    private int? shown;

    public Label Label => label;

    /// <summary>True when that changed what is shown.</summary>
    public bool Show(int value)
    {
        if (value == shown)
            return false;
        shown = value;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        return true;
    }
}
