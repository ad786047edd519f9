namespace Orbvale.Game;

/// <summary>One picture of a <see cref="HelpReel"/>, and all that it does.</summary>
internal sealed class Actor(Node node)
{
    private readonly KeyTrack x = new(node.X), y = new(node.Y);

    public Node Node => node;

    public KeyTrack Scale { get; } = new(node.Scale.X);

    public KeyTrack Alpha { get; } = new(node.Alpha);

    public KeyTrack Rotation { get; } = new(node.Rotation);

    /// <summary>What it stands for on the board; null for scenery and effects.</summary>
    public Token? Token { get; init; }

    public void Move(Vector2 to, float at, float seconds, Ease ease = Ease.InOutSine)
    {
        x.To(to.X, at, seconds, ease);
        y.To(to.Y, at, seconds, ease);
    }

    public void Bump(float at) => Scale.To(1.25f, at, 0.1f).To(1, at, 0.2f, Ease.OutBack);

    public void Vanish(float at) => Scale.To(1.2f, at, 0.08f).To(0, at, 0.14f, Ease.InQuad);

    public void AddTo(Clip clip) =>
        clip.X(node, x.Keys).Y(node, y.Keys).Scale(node, Scale.Keys).Alpha(node, Alpha.Keys).Rotation(node, Rotation.Keys);
}
