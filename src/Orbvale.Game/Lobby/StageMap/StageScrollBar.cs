namespace Orbvale.Game;

/// <summary>Shows where a list of stages stands, can be dragged, and hides when the list has been still for a while.</summary>
public sealed class StageScrollBar(Action<float> onDragged) : PointerTarget
{
    private const float HideSeconds = 4;
    private const float FadeSeconds = 0.3f;
    private const float ThumbHeight = 80;
    private const float TouchWidth = 26;
    private const float LookWidth = 14;

    private Node ScrollButton = null!;
    private float ScrollActiveDelay = 3.9f;

    private float Travel => Node.Size.Y - ThumbHeight;

    /// <summary>Makes a bar, whose value runs from 0 at the top to 1 at the bottom.</summary>
    public static StageScrollBar Create(Node parent, float x, float y, float height, Action<float> onDragged)
    {
        var node = parent.Child("Scroll bar", new Vector2(x, y), new Vector2(TouchWidth, height));
        node.Picture("ui/scroll_track", 0, 0, LookWidth, height);
        return node.Add(
            new StageScrollBar(onDragged) { ScrollButton = node.Picture("ui/scroll_thumb", 0, 0, LookWidth, ThumbHeight).Node });
    }

    /// <summary>Shows the bar, and starts its time to hiding again.</summary>
    public void Show()
    {
        ScrollActiveDelay = 0;
        Node.SetActive(true);
    }

    public void ScrollRectValueChange(float ScrollRectValue) =>
        ScrollButton.Y = (0.5f - Math.Clamp(ScrollRectValue, 0, 1)) * Travel;

    protected override void Update()
    {
        ScrollActiveDelay += Time.DeltaTime;
        Node.Alpha = Math.Clamp((HideSeconds - ScrollActiveDelay) / FadeSeconds, 0, 1);
        if (ScrollActiveDelay > HideSeconds)
            Node.SetActive(false);
    }

    protected override void OnPointerDown(Input input) => OnPointerDrag(input);

    protected override void OnPointerDrag(Input input)
    {
        float value = Math.Clamp(0.5f - Node.WorldToLocal(input.PointerWorldPosition).Y / Travel, 0, 1);
        Show();
        ScrollRectValueChange(value);
        onDragged(value);
    }
}
