namespace Orbvale.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : PointerTarget
{
    private const float PressedScale = 0.92f;
    private const float HoveredScale = 1.04f;
    private const float FeedbackSeconds = 0.12f;

    private Tween? feedback;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes the pointer, and does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The child that swells under the pointer and sinks when pressed. Its scale belongs to the button.</summary>
    public Node? Face { get; init; }

    protected internal override void OnPointerEnter(Input input) => ScaleFace(input.IsPointerDown ? 1 : HoveredScale);

    protected internal override void OnPointerExit(Input input) => ScaleFace(1);

    protected internal override void OnPointerDown(Input input) => ScaleFace(PressedScale);

    protected internal override void OnPointerUp(Input input) => ScaleFace(1);

    protected internal override void OnClick(Input input)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    private void ScaleFace(float scale)
    {
        feedback?.Kill();
        feedback = Face?.ScaleTo(Interactable ? scale : 1, FeedbackSeconds).SetEase(Ease.OutBack);
    }
}
