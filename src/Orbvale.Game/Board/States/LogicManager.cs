namespace Orbvale.Game;

/// <summary>Runs the turn: holds the current <see cref="LogicState"/> and steps it once a frame.</summary>
public sealed class LogicManager : Singleton<LogicManager>
{
    private readonly StateMachine stateMachine = new();

    /// <summary>The board is at rest and it is the player's move: a swap or a booster may begin.</summary>
    public bool IsPlayersMove => stateMachine.Current is WaitUserInputLogic { IsPlayersMove: true };

    /// <inheritdoc cref="WaitUserInputLogic.IsLost"/>
    public bool IsLost => stateMachine.Current is WaitUserInputLogic { IsLost: true };

    /// <summary>Sets the stage up and starts it.</summary>
    public void Init() => stateMachine.ChangeState(new MapSettingLogic());

    public void ChangeLogicState(LogicState? logicState) => stateMachine.ChangeState(logicState);

    public string? GetStateName() => stateMachine.Current?.GetStateName();

    /// <summary>Takes play back from the clear ceremony: the spare moves are fired, and the items on the board go off.</summary>
    public void StartClearSequence()
    {
        ChangeLogicState(new WaitUserInputLogic());
        BlockManager.Instance.ShowClearBomb();
    }

    /// <summary>Stops the turn, at the end of a test play.</summary>
    public void Clear()
    {
        ObstacleLogic.ObstacleActive = true;
        stateMachine.Clear();
    }

    protected override void Update() => stateMachine.Update();
}
