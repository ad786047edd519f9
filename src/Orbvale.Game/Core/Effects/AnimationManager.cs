namespace Orbvale.Game;

/// <summary>
/// The counters through which animations hold up the turn, the tuning of the blocks' motion, and the effects of bombs and
/// boosters. Whoever raises a counter lowers it again, exactly once; the turn states poll them.
/// </summary>
public sealed partial class AnimationManager : Singleton<AnimationManager>
{
    private static readonly Local<int> Animations = new();
    private static readonly Local<int> Rainbows = new();
    private static readonly Local<int> Missiles = new();

    /// <summary>The parent of the bombs' and boosters' effects, which stay where they are while the board shakes.</summary>
    private Node notShakingObj = null!;

    /// <summary>Animations that must end before play goes on.</summary>
    public static int AnimCount { get => Animations.Value; set => Animations.Value = value; }

    /// <summary>Colour bombs and bomb creators that are sending their lightning.</summary>
    public static int RainbowCount { get => Rainbows.Value; set => Rainbows.Value = value; }

    /// <summary>Fish in flight.</summary>
    public static int AutoTargetBombCount { get => Missiles.Value; set => Missiles.Value = value; }

    /// <summary>For a routine that goes on once no animation holds up the turn.</summary>
    public static Wait UntilIdle => Wait.Until(static () => AnimCount == 0);

    /// <summary>The speed at which a fall begins, in world units per second.</summary>
    public float dropStartSpeed { get; set; } = 5;

    public float dropAcc { get; set; } = 11;

    public float dropMaxSpeed { get; set; } = 8;

    /// <summary>A falling block snaps to its next waypoint when the squared distance is below this.</summary>
    public float movingRange { get; set; } = 0.1f;

    /// <summary>The seconds that a swap takes.</summary>
    public float swapSpeed { get; set; } = 0.2f;

    /// <summary>The seconds of dropping between two refills of the start cells.</summary>
    public float createBlockTime { get; set; } = 0.1f;

    /// <summary>Zeroes the counters and ends the running effects, which would otherwise lower them below zero.</summary>
    public void Clear()
    {
        AnimCount = RainbowCount = AutoTargetBombCount = 0;
        foreach (var effect in notShakingObj.Children)
        {
            effect.SetActive(false);
            effect.Destroy();
        }
    }

    protected override void Awake()
    {
        notShakingObj = new Node("Bomb effects");

        // The counters outlive a scene, and the last one may have ended with effects under way.
        Clear();
    }

    protected override void Update()
    {
        // For trying the shake out.
        if (Node.World.Input.Focus == null && Node.World.Input.WasKeyPressed(KeyCode.A))
            CameraShake.GetInstance?.Shaking(0.4f, 0.2f);
    }
}
