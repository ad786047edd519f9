namespace Orbvale.Game;

/// <summary>Darkens what the screen shows above the play area while a popup asks for it.</summary>
public sealed class NotchHighlight : Component
{
    private const float DimAlpha = 191 / 255f;

    private readonly Box image = new() { Color = Palette.Dimmer.WithAlpha(0) };
    private bool isPopupActive;

    public bool IsDimmed => image.Color.A > 0;

    public void SetPopupActive(bool value) => isPopupActive = value;

    protected override void Awake()
    {
        var playArea = Node.World.Camera.PlayArea;
        Node.Size = playArea * 4;
        Node.Y = (playArea.Y + Node.Size.Y) / 2;
        Node.Add(image);
    }

    protected override void Update() => image.Color = image.Color.WithAlpha(isPopupActive ? DimAlpha : 0);
}
