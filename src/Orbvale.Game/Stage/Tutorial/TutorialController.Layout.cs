/*
 * Builds the nodes that a tutorial step is shown with, and keeps the dark overlay and the hand in
 * line with the current step. Create makes the whole tree once, switched off; after that the step
 * logic only toggles, moves and relabels these nodes. SetDark and PlaceHand store a target state,
 * which Update and the hand's looping clip then follow frame by frame.
 */
namespace Orbvale.Game;

public sealed partial class TutorialController
{
    private const float TextBoxYTopPosition = 225;
    private const float TextBoxYDownPosition = -300;
    /// <summary>
    /// Time for a full fade: a frame of 0.05 s moves the alpha by 0.05 / 0.2 = 0.25, so four such
    /// frames go from clear to dark.
    /// </summary>
    private const float DarkSeconds = 0.2f;

    private readonly List<Node> disableObjects = [];
    private Node hud = null!;
    private Node darkBackground = null!;
    private Node touchArea = null!;
    private Node speech = null!;
    private Node character = null!;
    private Node textBox = null!;
    private Node nextTextObject = null!;
    private Label tutoComponent = null!;
    private Node hand = null!;
    /// <summary>
    /// From the swap's start cell to its target, in the controller's local space. The glove's clip
    /// reads it anew on every frame, so a new step redirects the running loop.
    /// </summary>
    private Vector2 handWay;
    private bool isDark;

    /// <summary>Makes a scene's tutorial, which hides the HUD's controls and the board's character while it runs.</summary>
    public static TutorialController Create(GameUI gameUI, Node boardCharacter)
    {
        var canvas = Node.Canvas("Tutorial", Layers.Tutorial);
        // An inactive node is what marks the tutorial as not running: Chapter is null until
        // TutorialStart activates it.
        canvas.SetActive(false);
        var tutorial = canvas.Add(new TutorialController { hud = gameUI.Node });
        // TutorialStart deactivates these nodes and EndTutorial activates them again.
        tutorial.disableObjects.AddRange([.. gameUI.Controls, boardCharacter]);
        tutorial.BuildOverlay();
        tutorial.BuildSpeech();
        tutorial.BuildHand();
        return tutorial;
    }

    /// <summary>Eases the dark in and out, so that the screen does not flash at a swap or between two steps.</summary>
    protected override void Update() =>
        darkBackground.Alpha = Math.Clamp(darkBackground.Alpha + (isDark ? 1 : -1) * Time.DeltaTime / DarkSeconds, 0, 1);

    private void SetDark(bool dark)
    {
        isDark = dark;
        // One below the dark overlay's order, so that the overlay covers the HUD too. This
        // switches at once, while the alpha eases.
        hud.SortingOrder = dark ? Layers.BoardDimmer - 1 : Layers.Hud;
    }

    private void PlaceHand(Vector2Int cell, EDirection direction)
    {
        // Without a tile at the cell, the hand keeps its previous place and way.
        if (TileManager.Instance.GetTileOrNull(cell) is not { } tile)
            return;

        hand.WorldPosition = tile.GetWorldPosition();
        var target = tile.GetWorldPosition() + direction.WorldStep() * TileManager.CellSize;
        // The hand must already stand on the start cell, because its position is subtracted here.
        handWay = Node.WorldToLocal(target) - hand.Position;
    }

    private void BuildOverlay()
    {
        darkBackground = Node.Group("Dark").Add(new Backdrop { Color = Palette.Dimmer }).Node;
        darkBackground.SortingOrder = Layers.BoardDimmer;
        darkBackground.Alpha = 0;

        touchArea = Node.Group("Touch");
        // ConditionClear ignores the press if the step waits for something else or its touch delay
        // is still running.
        touchArea.Add<Blocker>().Pressed += () => ConditionClear(ETutorialCondition.TOUCH);
        touchArea.TapHint(HudFrame.ShelfY);
    }

    private void BuildSpeech()
    {
        speech = Node.Group("Speech");
        character = speech.AddPip(-268, 34, 220, Pip.Wave).Node;
        textBox = speech.Group("TextBox", 94, 34);
        textBox.Picture("ui/bubble", 0, 0, 530, 190);
        textBox.Picture("ui/bubble_tail", -269, 0, 48, 40).Node.Rotation = -90;
        tutoComponent = textBox.Text("", TextStyles.Dark(32), -6, 4, 440, 140);
        textBox.Play(new Clip(0.3f).PopIn(textBox));

        nextTextObject = textBox.Picture("icons/next", 226, -56, 40).Node;
        nextTextObject.Play(Motion.Pulse(nextTextObject, 1.2f));
    }

    private void BuildHand()
    {
        hand = Node.Group("Hand");
        var glove = hand.Hand(120);
        hand.Play(new Clip(1.5f)
            .Track(share => glove.Position = handWay * share, (0.45f, 0), (1, 1))
            .Scale(glove, (0.1f, 1.2f), (0.35f, 1), (1.05f, 1), (1.3f, 1.2f))
            .Alpha(glove, (0, 0), (0.2f, 1), (1.15f, 1), (1.4f, 0))
            .Loop());
    }
}
