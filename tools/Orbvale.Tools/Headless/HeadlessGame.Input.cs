namespace Orbvale.Tools;

public sealed partial class HeadlessGame
{
    private const int DragSteps = 6;

    /// <summary>The controls that a click would reach right now.</summary>
    public List<Button> ReachableButtons()
    {
        World.Enter();
        return Node.FindAll<Button>().FindAll(IsReachable);
    }

    /// <summary>The control of that name; throws if there is none, or something covers it.</summary>
    public Node Control(string name)
    {
        var reachable = ReachableButtons().ConvertAll(button => button.Node);
        return reachable.Find(node => node.Name == name) ?? throw new InvalidOperationException(
            $"No control '{name}' can be reached, only: {string.Join(", ", reachable.Select(node => node.Name))}.");
    }

    public HeadlessGame Click(string name) => Click(Control(name));

    /// <summary>Clicks where the middle of the node is.</summary>
    public HeadlessGame Click(Node node) => ClickAt(MiddleOf(node));

    public HeadlessGame ClickAt(Vector2 worldPoint)
    {
        var pixel = World.Camera.WorldToScreen(worldPoint);
        World.Input.QueuePointerDown(pixel);
        Step();
        World.Input.QueuePointerUp(pixel);
        return Step();
    }

    /// <summary>Presses at one world point, moves to the other over a few frames, and lets go.</summary>
    public HeadlessGame Drag(Vector2 from, Vector2 to)
    {
        Vector2 start = World.Camera.WorldToScreen(from), end = World.Camera.WorldToScreen(to);
        World.Input.QueuePointerDown(start);
        for (int i = 1; i <= DragSteps; i++)
        {
            Step();
            World.Input.QueuePointerMove(Vector2.Lerp(start, end, (float)i / DragSteps));
        }

        Step();
        World.Input.QueuePointerUp(end);
        return Step();
    }

    public HeadlessGame Wheel(Vector2 worldPoint, float notches)
    {
        World.Input.QueuePointerMove(World.Camera.WorldToScreen(worldPoint));
        World.Input.QueueWheel(notches);
        return Step();
    }

    public HeadlessGame Press(KeyCode key)
    {
        World.Input.QueueKeyDown(key);
        World.Input.QueueKeyUp(key);
        return Step();
    }

    /// <summary>Clicks the field of that name, types into it and presses Enter.</summary>
    public HeadlessGame Type(string field, string text)
    {
        Click(field);
        World.Input.QueueText(text);
        return Press(KeyCode.Enter);
    }

    private static Vector2 MiddleOf(Node node) => node.LocalToWorld(node.Rect.Center);

    public bool IsReachable(Button button)
    {
        if (!button.IsRunning)
            return false;

        var pixel = World.Camera.WorldToScreen(MiddleOf(button.Node));
        return Rect.Between(Vector2.Zero, World.Camera.ScreenSize.ToVector2()).Contains(pixel)
            && World.Input.TargetAt(pixel) == button;
    }
}
