namespace Orbvale.Engine;

/// <summary>
/// Moves a child that is taller than the view up and down, by drag and wheel, with inertia. The content's own size and
/// pivot set the ends; content shorter than the view rests at the top.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    /// <summary>How far a press on a button may move, in screen units, before it is a drag of the list.</summary>
    internal const float DragThreshold = 14;

    private const float SpeedKeptPerSecond = 0.06f;
    private const float RestSpeed = 6;
    private const float WheelStep = 140;
    private const float EaseRate = 14;
    private const float OverdragResistance = 0.35f;

    private bool dragging;
    private float grabOffset;
    private float wheelDistance;
    private float lastY;

    /// <summary>Raised in each frame in which the content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public required Node Content { get; init; }

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>In screen units per second, upward.</summary>
    public float Velocity { get; set; }

    /// <summary>The content's y when its top edge is at the top of the view.</summary>
    public float TopY => Node.Rect.Max.Y - Content.Rect.Max.Y;

    /// <summary>The content's y when its bottom edge is at the bottom of the view.</summary>
    public float BottomY => MathF.Max(TopY, Node.Rect.Y - Content.Rect.Y);

    public void StopMovement() => (Velocity, wheelDistance) = (0, 0);

    protected override void Awake() => Node.ClipsChildren = true;

    protected override void Start() => lastY = Content.Y;

    protected override void OnDisable() => dragging = false;

    protected internal override void OnPointerDown(Input input)
    {
        StopMovement();
        dragging = true;
        grabOffset = Content.Y - Node.WorldToLocal(input.PointerWorldPosition).Y;
    }

    protected internal override void OnPointerDrag(Input input)
    {
        float wanted = grabOffset + Node.WorldToLocal(input.PointerWorldPosition).Y;
        Content.Y = Elastic ? float.Lerp(Clamp(wanted), wanted, OverdragResistance) : Clamp(wanted);
    }

    protected internal override void OnPointerUp(Input input) => dragging = false;

    protected override void LateUpdate()
    {
        if (dragging)
            Velocity = float.Lerp(Velocity, (Content.Y - lastY) / Time.DeltaTime, 0.35f);
        else
            Coast();

        if (Content.Y == lastY)
            return;

        lastY = Content.Y;
        Scrolled?.Invoke();
    }

    internal void Wheel(float notches)
    {
        Velocity = 0;
        wheelDistance = Clamp(Content.Y + wheelDistance - notches * WheelStep) - Content.Y;
    }

    private void Coast()
    {
        const float Share = EaseRate * Time.DeltaTime;
        float wheelMove = MathF.Abs(wheelDistance) < 1 ? wheelDistance : wheelDistance * Share;
        wheelDistance -= wheelMove;
        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Pow(SpeedKeptPerSecond, Time.DeltaTime);

        float y = Content.Y + wheelMove + Velocity * Time.DeltaTime;
        float overshoot = y - Clamp(y);
        if (overshoot != 0)
        {
            Velocity *= Elastic ? 0.6f : 0;
            y = Clamp(y) + (Elastic && MathF.Abs(overshoot) > 0.5f ? overshoot * (1 - Share) : 0);
        }

        Content.Y = y;
    }

    private float Clamp(float y) => Math.Clamp(y, TopY, BottomY);
}
