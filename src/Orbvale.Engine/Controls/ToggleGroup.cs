namespace Orbvale.Engine;

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public sealed class ToggleGroup
{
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
