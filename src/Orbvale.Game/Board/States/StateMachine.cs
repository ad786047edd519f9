namespace Orbvale.Game;

/// <summary>Holds one state at a time. A change made inside a state's hook runs to its end before the hook goes on.</summary>
public sealed class StateMachine
{
    public LogicState? Current { get; private set; }

    public void ChangeState(LogicState? next)
    {
        if (next == null)
            return;

        Current?.Exit();
        Current = next;
        next.Enter();
    }

    public void Update() => Current?.Update();

    public void Clear()
    {
        Current?.Exit();
        Current = null;
    }
}
