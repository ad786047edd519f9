namespace Orbvale.Engine;

/// <summary>One line of typed text, shown by a label. The first key after a click replaces what was there.</summary>
public sealed class InputField(Label label) : Button
{
    private const int BlinkFrames = 30;

    private bool replaceOnType;

    /// <summary>Raised on every change, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter, and when the pointer goes down elsewhere.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            label.Text = field = value;
            Changed?.Invoke(value);
        }
    } = "";

    protected override void Update()
    {
        if (Node.World.Input.Focus == this)
            label.Text = Text + (Time.Frame / BlinkFrames % 2 == 0 ? "|" : "\u00A0");
    }

    protected override void OnDisable() => Unfocus();

    protected internal override void OnPointerDown(Input input)
    {
        if (Interactable)
            (input.Focus, replaceOnType) = (this, true);
    }

    internal void Type(string typed)
    {
        string text = (replaceOnType ? "" : Text) + typed;
        replaceOnType = false;
        if (text.Length <= MaxLength)
            Text = text;
    }

    internal void Press(KeyCode key)
    {
        if (key == KeyCode.Enter)
        {
            EndEdit();
        }
        else if (key == KeyCode.Backspace && Text.Length > 0)
        {
            replaceOnType = false;
            Text = Text[..^1];
        }
    }

    internal void EndEdit()
    {
        Unfocus();
        EditEnded?.Invoke(Text);
    }

    private void Unfocus()
    {
        label.Text = Text;
        if (Node.World.Input.Focus is null || Node.World.Input.Focus == this)
            Node.World.Input.Focus = null;
    }
}
