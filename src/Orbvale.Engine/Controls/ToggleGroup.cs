namespace Orbvale.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; init; }

    public Toggle? Selected { get; private set; }

    internal void Note(Toggle toggle)
    {
        var previous = Selected;
        if (toggle.IsOn && previous != toggle)
        {
            Selected = toggle;
            previous?.IsOn = false;
        }
        else if (!toggle.IsOn && previous == toggle)
        {
            Selected = null;
        }
    }
}
