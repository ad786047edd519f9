/*
 * Builds the nodes of four board objects. Three have a body picture with an animator for the whole
 * object, and on it breakable parts, each with an animator of its own. BigObjectSub.Break fires
 * "Damage" on the part's animator, whose clip fades the part out and then deactivates it. The
 * tablet has one picture and no parts.
 */
namespace Orbvale.Game;

/// <summary>The chest, the altar, the rainbow box and the tablet.</summary>
public static class BigTemplates
{
    private const float PadlockScale = 0.92f;

    public static readonly Template Chest = new("bckBig", node =>
    {
        var body = Body(node, "parts/big_side_base");
        float[] places = [-84, -28, 28, 84];
        node.Add(new SideBigObject { Animator = Wobble(body), SubParts = [.. places.Select(x => Padlock(body, x))] });
    });

    public static readonly Template Altar = new("bckBigColor", node =>
    {
        var body = Body(node, "parts/big_side_color_base");
        Vector2[] sockets = [new(0, -68), new(68.5f, -18), new(42, 62), new(-42, 62), new(-68.5f, -18)];
        node.Add(new SideColorBigObject { Animator = Wobble(body), SubParts = [.. sockets.Select(at => Gem(body, at))] });
    });

    public static readonly Template RainbowBox = new("bckBigDirection", node =>
    {
        var body = Body(node, "parts/big_side_direction_base");
        var animator = Wobble(body);
        animator.State("Open", new Clip(0.3f).Scale(body, (0, 1), (0.15f, 1.1f), (0.3f, 1)).Loop());
        // A hit points from the popped block to the cell, so DOWN strikes the top row. Cells
        // follow the unturned gates, x -44 before 44. Turned by 90, the top side becomes the left
        // one with its first gate lowest, hence (0, 1) before (0, 0).
        BigObjectSub[] gates =
        [
            .. Gates(body, EDirection.DOWN, 0, new(0, 0), new(1, 0)),
            .. Gates(body, EDirection.RIGHT, 90, new(0, 1), new(0, 0)),
            .. Gates(body, EDirection.UP, 180, new(1, 1), new(0, 1)),
            .. Gates(body, EDirection.LEFT, 270, new(1, 0), new(1, 1)),
        ];
        node.Add(new SideDirectionBigObject { Animator = animator, SubParts = gates });
    });

    public static readonly Template Tablet = new("Tablet22", node =>
    {
        BoardPiece.Layer(node, BoardPiece.TabletOrder);
        node.Add(new Tablet(node.Child("Picture").Add<Image>()));
    });

    private static Node Body(Node node, string picture)
    {
        BoardPiece.Layer(node, BoardPiece.BigObjectOrder);
        return BoardPiece.Picture(node, picture).Node;
    }

    private static Animator Wobble(Node body)
    {
        // Both clips start and end at rest, scale 1 or rotation 0, so replaying them leaves no
        // lasting change.
        var animator = body.Add<Animator>();
        animator.State("Damage", new Clip(0.3f)
            .ScaleX(body, (0, 1), (0.06f, 1.1f), (0.3f, 1, Ease.OutBack))
            .ScaleY(body, (0, 1), (0.06f, 0.88f), (0.3f, 1, Ease.OutBack)));
        animator.State("Around", new Clip(0.3f).Rotation(body, (0, 0), (0.06f, 3), (0.14f, -3), (0.22f, 1.5f), (0.3f, 0)));
        return animator;
    }

    private static BigObjectSub Padlock(Node body, float x)
    {
        var image = BoardPiece.Picture(body, "parts/big_side_lock", new Vector2(x, 36));
        var node = image.Node;
        node.Scale = new Vector2(PadlockScale);
        // The keys are built from the padlock's present place, so it must be in position before
        // this, or it would jump on breaking. Padlocks left of the centre turn the opposite way to
        // the others.
        var fall = new Clip(0.3f)
            .Y(node, (0, node.Y), (0.1f, node.Y + 0.18f, Ease.OutQuad), (0.3f, node.Y - 0.45f, Ease.InQuad))
            .Rotation(node, (0, 0), (0.3f, x < 0 ? 70 : -70, Ease.Linear))
            .Scale(node, (0, PadlockScale), (0.1f, 1.35f));
        return node.Add(new BigObjectSub(image, Vanish(node, fall)));
    }

    private static BigObjectSub Gem(Node body, Vector2 socket)
    {
        var image = BoardPiece.Picture(body, "parts/big_side_color_red", socket);
        var node = image.Node;
        return node.Add(new BigObjectSub(image, Vanish(node, new Clip(0.18f).Scale(node, (0, 1), (0.18f, 1.8f, Ease.OutQuad)))));
    }

    /// <summary>The two gates of one side: those of the top side, turned about the box's centre.</summary>
    private static IEnumerable<BigObjectSub> Gates(Node body, EDirection hit, float turn, Vector2Int first, Vector2Int second)
    {
        // As an iterator, this builds nothing until enumerated, and a second pass would build the
        // side again. RainbowBox spreads it into an array once.
        var side = body.Child("Side");
        side.Rotation = turn;
        foreach (var (x, cell) in new[] { (-44f, first), (44f, second) })
        {
            var image = BoardPiece.Picture(side, "parts/big_side_direction_gate", new Vector2(x, -105));
            var node = image.Node;
            // The keys move the gate within its turned side, so one clip suits all four sides.
            var burst = new Clip(0.25f)
                .Y(node, (0, node.Y), (0.25f, node.Y + 0.3f, Ease.OutQuad))
                .Rotation(node, (0, 0), (0.25f, x < 0 ? 35 : -35, Ease.OutQuad))
                .Scale(node, (0, 1), (0.25f, 1.3f));
            yield return node.Add(new BigObjectSub(image, Vanish(node, burst)) { Matrix = cell, Direction = hit });
        }
    }

    /// <summary>A part's animator: it plays the clip, fading toward its end, and hides the part.</summary>
    private static Animator Vanish(Node part, Clip clip)
    {
        var animator = part.Add<Animator>();
        // A 0.3 second clip fades from 0.15 on. Alpha 0 alone would leave the node active and
        // IsFalling true, so the exit deactivates it.
        animator.State("Damage", clip.Alpha(part, (clip.Duration / 2, 1), (clip.Duration, 0)))
            .Final()
            .OnExit(() => part.SetActive(false));
        return animator;
    }
}
