namespace Orbvale.Engine;

/// <summary>The pointer and the keys. The host queues what happens; it takes effect at the start of the next step.</summary>
public sealed class Input(World world)
{
    /// <summary>The longest stride of a drag over a collider, in screen units.</summary>
    private const float DragStride = 2;

    private readonly Queue<Action> queued = [];
    private readonly HashSet<KeyCode> held = [];
    private readonly HashSet<KeyCode> pressed = [];
    private PointerTarget? hovered;
    private PointerTarget? captor;

    /// <summary>In pixels from the screen's upper left corner, y downward.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerWorldPosition => world.Camera.ScreenToWorld(PointerPosition);

    /// <summary>Where the pointer last went down, in pixels.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The field that takes typed text, if any.</summary>
    public InputField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    /// <summary>Whether the key is down. A tap that began and ended between two frames counts for one frame.</summary>
    public bool IsKeyHeld(KeyCode key) => held.Contains(key) || pressed.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasKeyPressed(KeyCode key) => pressed.Contains(key);

    /// <summary>What a press at that pixel would reach.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) => world.DrawList.TargetAt(world, pixel);

    public void QueuePointerMove(Vector2 pixel) => queued.Enqueue(() => Move(pixel));

    public void QueuePointerDown(Vector2 pixel) => queued.Enqueue(() => Press(pixel));

    public void QueuePointerUp(Vector2 pixel) => queued.Enqueue(() => Lift(pixel));

    /// <summary>Turns the wheel where the pointer is; positive notches are away from the player.</summary>
    public void QueueWheel(float notches) =>
        queued.Enqueue(() => TargetAt(PointerPosition)?.Node.GetInParents<ScrollView>()?.Wheel(notches));

    public void QueueKeyDown(KeyCode key) => queued.Enqueue(() =>
    {
        if (held.Add(key))
            pressed.Add(key);
        Focus?.Press(key);
    });

    public void QueueKeyUp(KeyCode key) => queued.Enqueue(() => held.Remove(key));

    public void QueueText(string text) => queued.Enqueue(() => Focus?.Type(text));

    internal void Dispatch()
    {
        pressed.Clear();
        while (queued.TryDequeue(out var happen))
            happen();
    }

    /// <summary>Ends a press without a click, when its scene or the window goes away under it.</summary>
    internal void Release()
    {
        var target = captor;
        (captor, IsPointerDown) = (null, false);
        held.Clear();
        if (target.IsAlive())
            target.OnPointerUp(this);
    }

    private void Move(Vector2 pixel)
    {
        DragToward(pixel);
        PointerPosition = pixel;
        var target = TargetAt(pixel);
        if (target != hovered)
        {
            if (hovered.IsAlive())
                hovered.OnPointerExit(this);
            hovered = target;
            target?.OnPointerEnter(this);
        }

        if (captor is not { IsRunning: true })
            return;

        // A press on a button in a list becomes the list's once it has moved far enough to be a drag.
        if (captor is Button && captor.Node.GetInParents<ScrollView>() is { IsRunning: true } list
            && Vector2.Distance(pixel, PressPosition) > ScrollView.DragThreshold * world.Camera.PixelsPerScreenUnit)
        {
            captor.OnPointerUp(this);
            captor = list;
            list.OnPointerDown(this);
        }

        captor.OnPointerDrag(this);
    }

    /// <summary>A flick arrives as one jump. A held collider is dragged all the way, as by the same move made slowly.</summary>
    private void DragToward(Vector2 pixel)
    {
        var start = PointerPosition;
        float strides = Vector2.Distance(start, pixel) / (DragStride * world.Camera.PixelsPerScreenUnit);
        for (int i = 1; i < strides && captor is Collider { IsRunning: true }; i++)
        {
            PointerPosition = Vector2.Lerp(start, pixel, i / strides);
            captor.OnPointerDrag(this);
        }
    }

    private void Press(Vector2 pixel)
    {
        if (IsPointerDown)
            return;

        Move(pixel);
        if (Focus != hovered)
            Focus?.EndEdit();
        (IsPointerDown, PressPosition, captor) = (true, pixel, hovered);
        if (captor is Button)
            captor.Node.GetInParents<ScrollView>()?.StopMovement();
        captor?.OnPointerDown(this);
    }

    private void Lift(Vector2 pixel)
    {
        if (pixel != PointerPosition)
            Move(pixel);

        var target = captor;
        (captor, IsPointerDown) = (null, false);
        if (!target.IsAlive())
            return;

        bool clicked = TargetAt(pixel) == target;
        target.OnPointerUp(this);
        if (clicked)
            target.OnClick(this);
    }
}
