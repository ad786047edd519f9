/*
 * Drives the controls with queued pointer, wheel and key input and checks which of them reacts.
 * Stroke turns heights on the canvas into screen pixels and plays a press, a drag and a release
 * over several frames; a stroke that ends where it began is a click. AddButton and AddList build
 * the controls, and buttons log their names when clicked. Heights count upwards from the canvas's
 * centre.
 */
namespace Orbvale.Engine.Tests;

public sealed class PointerTests
{
    private readonly World world = TestWorld.Create();
    private readonly Node canvas = Node.Canvas("Canvas", 10);
    private readonly List<string> log = [];

    [Fact]
    public void The_topmost_control_takes_the_pointer_before_any_collider()
    {
        // Its sorting order of 99 beats the canvas's 10, yet the buttons must still win: order
        // does not lift a collider above a control.
        new Node("Piece") { Size = new Vector2(6), SortingOrder = 99 }.Add<Collider>().Pressed += () => log.Add("piece");
        AddButton(canvas, "under", 0);
        AddButton(canvas, "over", 0);

        Stroke(0, 0);
        Stroke(200, 200);
        // Neither clicks nor reaches the piece: the press belongs to the button, and the release
        // at 200 is outside its range of -50 to 50.
        Stroke(0, 200);
        // From here on both clicks are swallowed, even at 200 where no button lies.
        canvas.Child("Dimmer").Add<Blocker>();
        Stroke(0, 0);
        Stroke(200, 200);

        Assert.Equal(["over", "piece"], log);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_coasts_and_comes_to_rest_within_its_ends()
    {
        var list = AddList();
        // The content's top is at 200, so this row lies at height 0, and the next one at -300,
        // outside the view's -200 to 200.
        AddButton(list.Content, "row", -200);
        AddButton(list.Content, "clipped", -500);

        Stroke(-300, -300);
        Stroke(0, 0);
        // Starts on the row but moves 150, so it scrolls and must not log a second click.
        Stroke(0, 150);
        float released = list.Content.Y;
        world.Step(600);

        Assert.Equal(["row"], log);
        // Coasting has to add at least 1 to where the drag left the content.
        Assert.InRange(list.Content.Y, released + 1, list.BottomY);
        Assert.Equal(0, list.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_list_is_pulled_past_its_end_and_it_springs_back(bool elastic)
    {
        var list = AddList();
        list.Elastic = elastic;
        // Pulls down by 300 while the list is already at its top.
        Stroke(150, -150);
        Assert.Equal(elastic, list.Content.Y < list.TopY);

        world.Step(120);
        Assert.Equal(list.TopY, list.Content.Y);

        // Far enough to reach the bottom, where both kinds of list must stop.
        world.Input.QueueWheel(-100);
        world.Step(120);
        Assert.Equal(list.BottomY, list.Content.Y, 1);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        Toggle[] toggles =
            [.. new[] { 0, 200 }.Select(y => canvas.Child("Toggle", new(0, y), new(100)).Add(new Toggle { Group = group }))];
        Stroke(0, 0);
        Stroke(200, 200);
        // A second click on the toggle that is on must not turn it off, or the group would have
        // none.
        Stroke(200, 200);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_field_takes_keys_only_while_it_has_the_focus()
    {
        var node = canvas.Child("Field", size: new Vector2(100));
        var field = node.Add(new InputField(node.Add(new Label(new TextStyle(20, Color.Black)))) { Text = "old" });
        field.EditEnded += log.Add;

        Stroke(0, 0);
        // Typing replaces "old" instead of adding to it; with the backspace that leaves "12".
        world.Input.QueueText("123");
        world.Input.QueueKeyDown(KeyCode.Backspace);
        // Clicks outside the field, which takes the focus away and ends the edit, so the "9" goes
        // nowhere.
        Stroke(300, 300);
        world.Input.QueueText("9");
        world.Step();

        Assert.Equal(["12"], log);
        Assert.Equal("12", field.Text);
    }

    private void AddButton(Node parent, string name, float y) =>
        parent.Child(name, new Vector2(0, y), new Vector2(100)).Add<Button>().Clicked += () => log.Add(name);

    private ScrollView AddList()
    {
        var view = canvas.Child("List", size: new Vector2(400));
        var content = view.Child("Content", new Vector2(0, 200), new Vector2(400, 3000));
        content.Pivot = new Vector2(0.5f, 1);
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>Presses at one height of the canvas and lets go at another.</summary>
    private void Stroke(float fromY, float toY)
    {
        Vector2 Pixel(float y) => world.Camera.WorldToScreen(canvas.LocalToWorld(new Vector2(0, y)));

        // Queued before the first step, so the press gets a frame of its own. The moves follow one
        // per frame, in fifths of the way: from 0 to 150 they go by 30. The last move and the
        // release share the sixth frame.
        world.Input.QueuePointerDown(Pixel(fromY));
        for (int i = 1; i <= 5; i++)
        {
            world.Step();
            world.Input.QueuePointerMove(Pixel(float.Lerp(fromY, toY, i / 5f)));
        }

        world.Input.QueuePointerUp(Pixel(toY));
        world.Step();
    }
}
