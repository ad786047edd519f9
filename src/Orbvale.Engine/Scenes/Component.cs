namespace Orbvale.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no hooks and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, alive and on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True from the end of the frame in which it or its node was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Raised whenever all routines of this component end; a routine lives only as long as the value it began with.
    /// </summary>
    internal int RoutineEpoch { get; private set; }

    private protected bool HasStarted { get; private set; }

    /// <summary>Another component of the same node, or null.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>
    /// Runs the routine's first step at once. It ends when the node is deactivated, and does not begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.World.Routines.Start(this, steps);

    /// <summary>Runs the action after a delay, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void RemoveFromNode() => Node.World.Scenes.QueueRemoval(this);

    /// <summary>At once, when the component is added to a node, active or not.</summary>
    protected virtual void Awake() { }

    /// <summary>At once, each time the component begins to run: after <see cref="Awake"/>, and on every activation.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and only while the component runs.</summary>
    protected virtual void Start() { }

    /// <summary>Each frame, in the physics step.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Each frame, before routines, tweens and animators.</summary>
    protected virtual void Update() { }

    /// <summary>Each frame, after routines, tweens and animators.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>At once, each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of its destruction, or when its scene ends.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Between two frames, when the application goes to the background or comes back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    private protected virtual void Animate() { }

    internal void Attach(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{node.Name}'.");

        node = owner;
        Awake();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = Enabled && !IsDestroyed && node is { ActiveInHierarchy: true };
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (!running)
        {
            OnDisable();
            return;
        }

        if (!HasStarted)
            Node.World.Components.QueueStart(this);
        OnEnable();
    }

    internal bool TryStart()
    {
        if (HasStarted || !IsRunning)
            return false;

        HasStarted = true;
        Start();
        return true;
    }

    /// <summary>The hooks that this type overrides; the loop calls no others.</summary>
    internal Phase[] FindPhases()
    {
        Action[] hooks = [FixedUpdate, Update, Animate, LateUpdate];
        return [.. Enum.GetValues<Phase>().Where(phase => hooks[(int)phase].Method.DeclaringType != typeof(Component))];
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate:
                FixedUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.Animate:
                Animate();
                break;
            case Phase.LateUpdate:
                LateUpdate();
                break;
        }
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void Kill()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        RefreshRunning();
        OnDestroy();
        Node.World.Components.NoteDeath();
    }
}
