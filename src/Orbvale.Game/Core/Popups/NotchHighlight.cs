namespace Orbvale.Game;

/// <summary>Darkens what the screen shows above the play area while a popup or the tutorial asks for it.</summary>
public sealed class NotchHighlight : Component
{
    private const float DimAlpha = 191 / 255f;

    private readonly Box image = new() { Color = Palette.Dimmer.WithAlpha(0) };
    private bool isPopupActive;

    /// <summary>The tutorial's overlay, in a scene that has one.</summary>
    public Node? tutoObj { get; set; }

    public bool IsDimmed => image.Color.A > 0;

    public void SetPopupActive(bool value) => isPopupActive = value;

    protected override void Awake()
    {
        var playArea = Node.World.Camera.PlayArea;
        Node.Size = playArea * 4;
        Node.Y = (playArea.Y + Node.Size.Y) / 2;
        Node.Add(image);
    }

    protected override void Update() =>
        image.Color = image.Color.WithAlpha(isPopupActive || tutoObj is { ActiveSelf: true } ? DimAlpha : 0);
}
