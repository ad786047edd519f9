namespace Orbvale.Engine;

/// <summary>A named clip of an <see cref="Animator"/>, with its hooks and the ways into and out of it.</summary>
public sealed class AnimatorState
{
    private readonly Animator animator;

    internal AnimatorState(Animator animator, string name, Clip clip) => (this.animator, Name, Clip) = (animator, name, clip);

    public string Name { get; }

    internal Clip Clip { get; }

    internal Action? Entered { get; private set; }

    internal Action? Exited { get; private set; }

    internal string? Next { get; private set; }

    internal bool HoldsTriggers { get; private set; }

    internal bool DropsTriggers { get; private set; }

    /// <summary>Plays this state whenever the animator is activated. Its first pose shows at once.</summary>
    public AnimatorState AsDefault()
    {
        animator.SetDefault(this);
        return this;
    }

    /// <summary>Lets a further trigger, besides the state's own name, lead here.</summary>
    public AnimatorState On(string trigger)
    {
        animator.Route(trigger, this);
        return this;
    }

    /// <summary>Enters this state each time the condition turns true; for an animator's booleans and integers.</summary>
    public AnimatorState When(Func<bool> condition)
    {
        animator.AddCondition(this, condition);
        return this;
    }

    /// <summary>Goes on to another state when the clip ends. Without it the last pose stays.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Makes triggers wait for the end of the clip. For clips whose events something is waiting for.</summary>
    public AnimatorState Uninterruptible()
    {
        HoldsTriggers = true;
        return this;
    }

    /// <summary>Drops every trigger while the clip plays. For clips that end the object.</summary>
    public AnimatorState Final()
    {
        DropsTriggers = true;
        return this;
    }

    public AnimatorState OnEnter(Action action)
    {
        Entered += action;
        return this;
    }

    /// <summary>Runs when the clip ends or another state takes over, but not when the node is deactivated.</summary>
    public AnimatorState OnExit(Action action)
    {
        Exited += action;
        return this;
    }
}
