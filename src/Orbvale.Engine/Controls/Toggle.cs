namespace Orbvale.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised with the new value on every change, by the pointer or by code.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; init; }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
        Group?.Note(this);
    }

    protected override void Awake() => SetWithoutNotify(isOn);

    protected internal override void OnClick(Input input)
    {
        if (Interactable && (!isOn || Group == null))
            IsOn = !isOn;
        base.OnClick(input);
    }
}
