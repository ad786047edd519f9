namespace Orbvale.Game;

/// <summary>The moves that things all over the game share.</summary>
public static class Motion
{
    /// <summary>Gives the node an animator that plays this one clip whenever the node is activated.</summary>
    public static AnimatorState Play(this Node node, Clip clip) => node.Add<Animator>().State("Play", clip).AsDefault();

    /// <summary>Adds to a clip: the node grows from nothing, a little too far, and settles.</summary>
    public static Clip PopIn(this Clip clip, Node node, float at = 0, float seconds = 0.3f) =>
        clip.Scale(node, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Adds to a clip: the node shrinks to nothing.</summary>
    public static Clip PopOut(this Clip clip, Node node, float at = 0, float seconds = 0.2f) =>
        clip.Scale(node, (at, 1), (at + seconds, 0, Ease.InBack));

    /// <summary>Breathes, to draw the eye.</summary>
    public static Clip Pulse(Node node, float scale = 1.06f, float seconds = 1.2f) =>
        new Clip(seconds).Scale(node, (0, 1), (seconds / 2, scale), (seconds, 1)).Loop();

    /// <summary>Floats up and down from where the node is now.</summary>
    public static Clip Bob(Node node, float height = 10, float seconds = 2.4f) =>
        new Clip(seconds).Y(node, (0, node.Y), (seconds / 2, node.Y + height), (seconds, node.Y)).Loop();

    public static Clip Sway(Node node, float degrees = 4, float seconds = 3) =>
        new Clip(seconds).Rotation(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)).Loop();

    public static Clip Spin(Node node, float seconds) =>
        new Clip(seconds).Rotation(node, (0, 0), (seconds, -360, Ease.Linear)).Loop();

    /// <summary>A quick swell, as when something lands on a counter.</summary>
    public static void Bump(this Node node, float scale = 1.25f) =>
        Tween.Run(node, 0.25f, t => node.Scale = new Vector2(float.Lerp(scale, 1, t))).SetEase(Ease.OutBack);

    /// <summary>Flies a reward in an arc to its counter, above everything else, and removes it there.</summary>
    public static Tween FlyTo(this Node node, Node target, float seconds, Action? onLanded = null)
    {
        const float Bend = 0.3f;
        node.SortingOrder = Layers.Flights;
        var from = node.WorldPosition;
        return Tween.Run(node, seconds, t =>
        {
            var way = target.WorldPosition - from;
            node.WorldPosition = from + way * t + new Vector2(way.Y, -way.X) * (Bend * 2 * t * (1 - t));
        }).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            node.Destroy();
            onLanded?.Invoke();
        });
    }
}
