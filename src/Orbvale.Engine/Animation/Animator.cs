namespace Orbvale.Engine;

/// <summary>
/// Plays one of its named states at a time. A state's name is also the trigger that leads to it, from any state. A state
/// that is cut short jumps to its last pose, so nothing is left half squashed, and its remaining events do not fire.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> routes = [];
    private readonly List<AnimatorState> requested = [];
    private List<Condition>? conditions;
    private Dictionary<string, int>? parameters;
    private AnimatorState? defaultState;
    private AnimatorState? current;
    private int frame;

    /// <summary>The name of the state that is playing, or null at rest.</summary>
    public string? CurrentState => current?.Name;

    public AnimatorState State(string name, Clip clip)
    {
        var state = new AnimatorState(this, name, clip);
        Route(name, state);
        return state;
    }

    /// <summary>Asks for a state; it is entered when the animators next run. An unknown trigger is logged as an error.</summary>
    public void SetTrigger(string trigger)
    {
        if (routes.TryGetValue(trigger, out var state))
            Request(state);
        else
            Log.Error($"The animator of '{Node}' has no trigger '{trigger}'.");
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => (parameters ??= [])[name] = value;

    public int GetInteger(string name) => parameters?.GetValueOrDefault(name) ?? 0;

    internal void Route(string trigger, AnimatorState state) => routes[trigger] = state;

    internal void AddCondition(AnimatorState state, Func<bool> test) => (conditions ??= []).Add(new Condition(state, test));

    internal void SetDefault(AnimatorState state)
    {
        defaultState = state;
        if (IsRunning)
            OnEnable();
    }

    protected override void OnEnable()
    {
        if (defaultState == null)
            return;

        requested.Remove(defaultState);
        requested.Insert(0, defaultState);
        defaultState.Clip.Sample(0);
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            current?.Clip.Sample(current.Clip.Frames);
        current = null;
        requested.Clear();
        conditions?.ForEach(static condition => condition.Held = false);
    }

    private protected override void Animate()
    {
        if (conditions != null)
            TestConditions(conditions);

        var before = current;
        bool entered = requested.Count > 0 && TakeRequests();
        if (!entered && current != null && current == before)
            Show(current, ++frame);
    }

    private void Request(AnimatorState state)
    {
        // Something made late in a step is drawn once before its animator runs, and must not flash up unposed.
        if (!HasStarted && IsRunning && requested.Count == 0)
            state.Clip.Sample(0);
        requested.Remove(state);
        requested.Add(state);
    }

    private void TestConditions(List<Condition> all)
    {
        foreach (var condition in all)
        {
            bool holds = condition.Test();
            if (holds && !condition.Held)
                Request(condition.State);
            condition.Held = holds;
        }
    }

    /// <summary>Enters the states asked for so far, in order; those that their hooks ask for wait a frame.</summary>
    private bool TakeRequests()
    {
        bool entered = false;
        for (int count = requested.Count; count > 0 && requested.Count > 0; count--)
        {
            if (current is { DropsTriggers: true })
                requested.Clear();
            if (current is { HoldsTriggers: true } or { DropsTriggers: true })
                break;

            var state = requested[0];
            requested.RemoveAt(0);
            Leave();
            Enter(state);
            entered = true;
        }

        return entered;
    }

    private void Enter(AnimatorState state)
    {
        if (!IsRunning)
            return;

        (current, frame) = (state, 0);
        state.Entered?.Invoke();
        if (current == state)
            Show(state, 0);
    }

    private void Leave()
    {
        var state = current;
        current = null;
        state?.Clip.Sample(state.Clip.Frames);
        state?.Exited?.Invoke();
    }

    private void Show(AnimatorState state, int at)
    {
        var clip = state.Clip;
        clip.Sample(at);
        for (int i = 0; i < clip.Events.Count && current == state; i++)
        {
            if (clip.Events[i].Frame == at)
                clip.Events[i].Fire();
        }

        if (current != state || at < clip.Frames)
            return;

        if (clip.Loops)
        {
            frame = 0;
            if (at > 0)
                Show(state, 0);
            return;
        }

        if (state.DropsTriggers)
            requested.Clear();
        Leave();
        if (state.Next != null)
            Enter(routes.GetValueOrDefault(state.Next)
                ?? throw new InvalidOperationException($"'{Node}' has no state '{state.Next}'."));
    }

    private sealed record Condition(AnimatorState State, Func<bool> Test)
    {
        public bool Held { get; set; }
    }
}
