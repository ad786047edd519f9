/*
 * Animates a chest with two clips, one that breathes in a loop while shut and one that shakes it
 * and swaps in the open picture. Open and Shut only set triggers, so Open returns before the lid
 * is up. Release does not wait for it either: a caller that wants the prize to come out of an open
 * chest has to let OpenSeconds pass first.
 */
namespace Orbvale.Game;

/// <summary>A big chest that waits, rattles and bursts open.</summary>
public sealed class ChestFigure : Component
{
    /// <summary>From <see cref="Open"/> until the lid is up.</summary>
    public const float OpenSeconds = 0.7f;

    private const float Size = 380;

    private readonly Animator animator = new();

    public static ChestFigure Create(Node parent, float x, float y)
    {
        var figure = parent.Group("Chest", x, y).Add<ChestFigure>();
        figure.Build();
        return figure;
    }

    public void Open()
    {
        Sfx.StarBoxComing.Play();
        animator.SetTrigger("Open");
    }

    public void Shut() => animator.SetTrigger("Shut");

    /// <summary>Lets a prize leap out of the chest to that place of the chest's parent.</summary>
    public Node Release(RewardItem prize, Vector2 place)
    {
        const float Seconds = 0.4f;
        // The prize becomes a sibling of the chest and starts at its position, so the chest's own
        // turning and squashing do not touch it.
        var node = RewardView.Create(Node.Parent!, Node.X, Node.Y, 170, prize).Node;
        node.Scale = Vector2.Zero;
        node.ScaleTo(1, Seconds).SetEase(Ease.OutBack);
        node.MoveTo(place, Seconds).SetEase(Ease.OutBack);
        Sfx.ShowStar.Play();
        return node;
    }

    private void Build()
    {
        var light = Node.Rays(0, 20, 860).Node;
        var body = Node.Group("Body");
        var shut = body.Picture("items/chest_closed", 0, 0, Size).Node;
        var open = body.Picture("items/chest_open", 0, 0, Size).Node;
        // Adds the keys that both states share, with 0 for shut and 1 for open. Going from 0 to 1
        // at 0.7, the pictures swap within 0.02 seconds while the light rises from 0.3 to 1 over
        // 0.2.
        Clip Pose(Clip clip, float at, int from, int to) => clip
            .Alpha(shut, (at, 1 - from), (at + 0.02f, 1 - to))
            .Alpha(open, (at, from), (at + 0.02f, to))
            .Alpha(light, (at, 0.3f + 0.7f * from), (at + 0.2f, 0.3f + 0.7f * to));

        Node.Add(animator);
        // From 0 to 0 the keys hold still, yet they are needed: they bring back the closed picture
        // and dim light after an opening.
        animator.State("Shut", Pose(new Clip(1.4f), 0, 0, 0).Scale(body, (0, 1), (0.7f, 1.05f), (1.4f, 1)).Loop()).AsDefault();
        // Lasts 1.05 seconds, just as long as the last scale keys. The rattle ends at 0.58, before
        // the lid opens at 0.7 with the sound and confetti.
        animator.State("Open", Pose(new Clip(OpenSeconds + 0.35f), OpenSeconds, 0, 1)
            .Rotation(body, (0, 0), (0.1f, 7), (0.22f, -8), (0.34f, 9), (0.46f, -9), (0.58f, 0))
            .ScaleY(body, (0.45f, 1), (0.65f, 0.78f), (0.78f, 1.18f), (1.05f, 1, Ease.OutBack))
            .ScaleX(body, (0.45f, 1), (0.65f, 1.14f), (0.78f, 0.92f), (1.05f, 1, Ease.OutBack))
            .Event(OpenSeconds, () =>
            {
                Sfx.StarBoxGetItem.Play();
                Node.Particles(Glitter.Confetti, 0, 40);
            }));
    }
}
