namespace Orbvale.Game;

/// <summary>The small motions that all pieces share, by the names of their triggers.</summary>
public static class BlockMotions
{
    /// <summary>Beckons the player, as part of a hinted move.</summary>
    public const string Hint = "Hint";

    /// <summary>Comes to rest at once, when the hint is over.</summary>
    public const string Move = "Move";

    /// <summary>Swells as the blocks that make a special item arrive in it.</summary>
    public const string Item = "Item";

    /// <summary>Trembles: struck by lightning, or about to go off.</summary>
    public const string Tremble = "TimeBomb";

    public const string Land = "Land";
    public const string LandSideways = "LandSideways";
    public const string Press = "Press";

    private const float LandTime = 0.3f;

    private static readonly Key[] Flatten = [(0, 1), (0.05f, 0.82f, Ease.OutQuad), (0.15f, 1.07f), (0.23f, 0.98f), (LandTime, 1)];
    private static readonly Key[] Bulge = [(0, 1), (0.05f, 1.13f, Ease.OutQuad), (0.15f, 0.95f), (0.23f, 1.01f), (LandTime, 1)];
    private static readonly Key[] Sink = [(0, 0), (0.05f, -0.08f, Ease.OutQuad), (0.15f, 0.035f), (LandTime, 0)];
    private static readonly Key[] Pulse = [(0, 1), (0.2f, 1.18f), (0.45f, 0.97f), (0.65f, 1.18f), (0.9f, 0.97f), (1.1f, 1)];
    private static readonly Key[] Wiggle = [(0, 0), (0.2f, 7), (0.45f, 0), (0.65f, -7), (0.9f, 0)];
    private static readonly Key[] Swell = [(0, 1), (0.08f, 1.45f, Ease.OutQuad), (0.24f, 0.92f), (0.36f, 1)];
    private static readonly Key[] Jolt = [(0, 1), (0.08f, 1.25f, Ease.OutQuad), (0.5f, 1)];
    private static readonly Key[] Shiver = [(0, 0), (0.05f, 12), (0.13f, -11), (0.21f, 9), (0.29f, -7), (0.38f, 4), (0.5f, 0)];
    private static readonly Key[] Dip = [(0, 1), (0.05f, 0.88f, Ease.OutQuad), (0.25f, 1, Ease.OutBack)];

    /// <summary>Teaches them to the animator of a block whose picture is on <paramref name="body"/>.</summary>
    public static void AddTo(Animator animator, Node body)
    {
        animator.State(Hint, new Clip(1.1f).Scale(body, Pulse).Rotation(body, Wiggle));
        animator.State(Move, new Clip(0));
        animator.State(Item, new Clip(0.36f).Scale(body, Swell));
        animator.State(Tremble, new Clip(0.5f).Scale(body, Jolt).Rotation(body, Shiver));
        animator.State(Land, new Clip(LandTime).ScaleX(body, Bulge).ScaleY(body, Flatten).Y(body, Sink));
        animator.State(LandSideways, new Clip(LandTime).ScaleX(body, Flatten).ScaleY(body, Bulge));
        animator.State(Press, new Clip(0.25f).Scale(body, Dip));
    }
}
