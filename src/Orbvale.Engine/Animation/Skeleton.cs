namespace Orbvale.Engine;

/// <summary>A figure made of a hierarchy of sprites, with named animations that raise named events.</summary>
public sealed class Skeleton : Component
{
    private readonly Animator animator = new();
    private bool looping;

    /// <summary>Raised with the name that a clip gave to <see cref="Raise"/>.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Played each time the skeleton begins to run.</summary>
    public string? StartingAnimation { get; set; }

    public void AddAnimation(string name, Clip clip) => animator.State(name, clip).OnExit(() =>
    {
        if (looping)
            animator.SetTrigger(name);
    });

    /// <summary>An action for <see cref="Clip.Event"/> that raises the named event.</summary>
    public Action Raise(string eventName) => () => EventRaised?.Invoke(eventName);

    public void SetAnimation(string name, bool loop)
    {
        // Switching the animator off ends the old animation without its exit hook, which would repeat it.
        animator.Enabled = false;
        animator.Enabled = IsRunning;
        looping = loop;
        animator.SetTrigger(name);
    }

    protected override void Awake() => Node.Child("Skeleton animator").Add(animator);

    protected override void OnEnable()
    {
        animator.Enabled = true;
        if (StartingAnimation != null)
            SetAnimation(StartingAnimation, looping);
    }

    protected override void OnDisable() => animator.Enabled = false;
}
